/*
 * Turns the runtime compiler's method names into reflected methods. Resolve looks up the declaring
 * type and the type arguments through Find, then narrows the type's methods by name, generic arity
 * and parameters. Find answers from the aliases or a cache and otherwise calls Build, which takes
 * arrays, generic arguments and nested types apart and calls Find again on the shorter pieces. A
 * name that cannot be found or instantiated becomes null or an empty list, not an exception. The
 * cache is a plain dictionary, so an instance must not be shared by concurrent threads.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace RunProfile;

/// <summary>Finds the types and methods that the runtime's compiler names, in the given assemblies and the runtime's own.</summary>
internal sealed class TypeFinder
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods out, so a name matches only on the type that declares
    /// the method.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The compiler's "byte" is signed and its "ubyte" is the C# byte, so these two must not be
    /// swapped. System.__Canon starts as object, which Build replaces where a constraint asks for
    /// more.
    /// </summary>
    private static readonly Dictionary<string, Type> Aliases = new()
    {
        ["bool"] = typeof(bool),
        ["ubyte"] = typeof(byte),
        ["byte"] = typeof(sbyte),
        ["short"] = typeof(short),
        ["ushort"] = typeof(ushort),
        ["char"] = typeof(char),
        ["int"] = typeof(int),
        ["uint"] = typeof(uint),
        ["long"] = typeof(long),
        ["ulong"] = typeof(ulong),
        ["float"] = typeof(float),
        ["double"] = typeof(double),
        ["nint"] = typeof(nint),
        ["nuint"] = typeof(nuint),
        ["System.__Canon"] = typeof(object),
    };

    /// <summary>
    /// The order counts: Definition takes the first assembly that has the type.
    /// </summary>
    private readonly List<Assembly> _assemblies;
    /// <summary>
    /// Holds failed lookups as null too, so a missing type is searched for once.
    /// </summary>
    private readonly Dictionary<string, Type?> _found = [];

    public TypeFinder(IEnumerable<Assembly> assemblies) => _assemblies = [.. assemblies];

    /// <summary>Loads the assemblies, and the runtime's own, for reflection only: none of their code runs.</summary>
    public static TypeFinder Loading(IEnumerable<string> paths)
    {
        var loaded = new List<Assembly>();
        foreach (var path in paths)
        {
            try
            {
                // LoadFromAssemblyPath accepts only absolute paths, hence GetFullPath.
                loaded.Add(AssemblyLoadContext.Default.LoadFromAssemblyPath(Path.GetFullPath(path)));
            }
            catch (Exception error) when (error is BadImageFormatException or IOException)
            {
                // A native library beside the assemblies, or one of the runtime's own, which is loaded already.
            }
        }

        // Simple names must be unique among the loaded assemblies, as ToDictionary throws on a
        // repeated key.
        var byName = loaded.ToDictionary(assembly => assembly.GetName().Name!);
        // Reflection loads references on demand, so this handler must be in place before types are
        // inspected. It matches by simple name and ignores the version.
        AssemblyLoadContext.Default.Resolving += (_, name) => byName.GetValueOrDefault(name.Name!);
        var runtime = Directory.GetFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.*.dll")
            .Select(TryLoadRuntimeAssembly)
            .OfType<Assembly>();
        // The lazy runtime query runs here. The core library may turn up again in it, which
        // changes no result because the first match wins.
        return new([typeof(object).Assembly, .. runtime, .. loaded]);
    }

    /// <summary>
    /// The method of that name whose parameters are those named, or, where shared code leaves them in doubt, every method that
    /// the name may mean.
    /// </summary>
    public IReadOnlyList<MethodBase> Resolve(JitName name)
    {
        if (Find(name.Type) is not { } type)
            return [];

        var typeArguments = name.TypeArguments.Select(Find).ToArray();
        if (typeArguments.Any(argument => argument is null))
            return [];

        // GetMethods does not return constructors, so these need their own query; the name then
        // tells the static one from the instance ones.
        IEnumerable<MethodBase> candidates = name.Method is ".ctor" or ".cctor"
            ? type.GetConstructors(Declared).Where(constructor => constructor.Name == name.Method)
            : type.GetMethods(Declared)
                .Where(method => method.Name == name.Method && method.GetGenericArguments().Length == typeArguments.Length)
                .Select(method => typeArguments.Length == 0 ? method : Instantiate(method, typeArguments!))
                .OfType<MethodInfo>();
        // Equal counts matter below, since Zip would silently drop the surplus of the longer list.
        var fitting = candidates.Where(method => method.GetParameters().Length == name.Parameters.Count).ToList();
        var exact = fitting.Where(method => method.GetParameters().Select(parameter => parameter.ParameterType)
            .Zip(name.Parameters, (type, text) => Names(text, type)).All(same => same)).ToList();
        // Shared code can hide the real parameter type: List`1[System.__Canon] resolves to
        // List<object>, which does not equal a List<IDisposable> parameter. With no exact match,
        // the candidates with the right parameter count are returned together.
        return exact.Count > 0 ? exact : fitting;
    }

    /// <returns>Null where no such type is found, or its arguments do not fit it.</returns>
    public Type? Find(string name)
    {
        name = name.Trim();
        if (!_found.TryGetValue(name, out var type))
            _found[name] = type = Aliases.GetValueOrDefault(name) ?? Build(name);
        return type;
    }

    /// <summary>Whether the name is that of the type: a class is named as the one that stands for all.</summary>
    private bool Names(string text, Type type) => text.Trim() switch
    {
        "System.__Canon" => !type.IsValueType,
        "byref" => type.IsByRef,
        "ptr" => type.IsPointer || type.IsFunctionPointer,
        var name => Find(name) == type,
    };

    private static Assembly? TryLoadRuntimeAssembly(string path)
    {
        try
        {
            // Loading by name rather than by path yields the copy that the running process itself
            // uses.
            return AssemblyLoadContext.Default.LoadFromAssemblyName(AssemblyName.GetAssemblyName(path));
        }
        catch (BadImageFormatException)
        {
            return null;
        }
    }

    private static MethodInfo? Instantiate(MethodInfo method, Type[] arguments)
    {
        try
        {
            // Arguments that break a constraint throw here; the null drops this overload from the
            // candidates and leaves the others.
            return method.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private Type? Build(string name)
    {
        // The array suffix comes off first: ValueTuple`2[int,bool][] becomes an array of whatever
        // ValueTuple`2[int,bool] resolves to.
        if (name.EndsWith("[]", StringComparison.Ordinal))
            return Find(name[..^2])?.MakeArrayType();

        var (definitionName, argumentNames) = JitName.Generic(name);
        var definition = Definition(definitionName);
        if (definition is null || argumentNames.Count == 0)
            return definition;

        var arguments = argumentNames.Select(Find).ToArray();
        if (arguments.Any(argument => argument is null))
            return null;

        // Code shared by all classes is compiled once: any class that meets the parameter's constraints stands for them.
        var parameters = definition.GetGenericArguments();
        for (var i = 0; i < arguments.Length; i++)
        {
            // For Producer`2[bool,System.__Canon] the arguments start as bool and object; the
            // second parameter's constraint turns object into IDisposable. Without a usable
            // constraint object stays.
            if (argumentNames[i].Trim() == "System.__Canon" && Constraint(parameters[i]) is { } constraint)
                arguments[i] = Substitute(constraint, arguments!) ?? arguments[i];
        }

        return Instantiate(definition, arguments!);
    }

    private Type? Definition(string name)
    {
        // Splitting at the last plus leaves the outer type to Find, so A+B+C is looked up as C
        // within A+B.
        var plus = name.LastIndexOf('+');
        if (plus > 0)
            return Find(name[..plus])?.GetNestedType(name[(plus + 1)..], BindingFlags.Public | BindingFlags.NonPublic);

        return _assemblies.Select(assembly => assembly.GetType(name, throwOnError: false)).FirstOrDefault(type => type is not null);
    }

    private static Type? Constraint(Type parameter)
    {
        var constraints = parameter.GetGenericParameterConstraints();
        // A base class is preferred to an interface, and just one constraint is used; whether the
        // choice meets the rest shows when the type is instantiated.
        return constraints.FirstOrDefault(constraint => constraint.IsClass) ?? constraints.FirstOrDefault();
    }

    private static Type? Substitute(Type type, Type[] arguments)
    {
        // A constraint may mention the definition's own parameters: for T : IComparable<T> with
        // object at position 0, the result is IComparable<object>.
        if (type.IsGenericParameter)
            return arguments[type.GenericParameterPosition];
        if (!type.IsGenericType)
            return type;

        var inner = type.GetGenericArguments().Select(argument => Substitute(argument, arguments)).ToArray();
        return inner.Any(argument => argument is null) ? null : Instantiate(type.GetGenericTypeDefinition(), inner!);
    }

    private static Type? Instantiate(Type definition, Type[] arguments)
    {
        try
        {
            // Throws ArgumentException for a wrong number of arguments as well as for a broken
            // constraint.
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
