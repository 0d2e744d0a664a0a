using System.Reflection;
using System.Reflection.Emit;

namespace RunProfile;

/// <summary>
/// Writes a profile as the compiler ahead of time reads it: an assembly whose global method <c>AssemblyDictionary</c> names,
/// for each assembly that defines methods of the profile, a group method, by <c>ldstr</c> of the assemblies that the group
/// involves, the defining one first and each followed by a semicolon, then <c>ldtoken</c> of the group method and <c>pop</c>.
/// A group method names each of its methods by <c>ldtoken</c> and <c>pop</c>.
/// </summary>
internal static class ProfileWriter
{
    public static void Write(IEnumerable<MethodBase> methods, string name, Stream output)
    {
        var assembly = new PersistedAssemblyBuilder(new AssemblyName(name), typeof(object).Assembly);
        var module = assembly.DefineDynamicModule(name);
        var holder = module.DefineType("Groups", TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed);
        List<(string Assemblies, MethodBuilder Group)> groups = [];
        foreach (var byAssembly in methods.GroupBy(method => NameOf(method.DeclaringType!)).OrderBy(group => group.Key))
        {
            var group = holder.DefineMethod($"Group{groups.Count}", MethodAttributes.Public | MethodAttributes.Static);
            var code = group.GetILGenerator();
            var involved = new SortedSet<string>(StringComparer.Ordinal);
            foreach (var method in byAssembly.OrderBy(method => method.ToString(), StringComparer.Ordinal))
            {
                if (method is MethodInfo info)
                    code.Emit(OpCodes.Ldtoken, info);
                else
                    code.Emit(OpCodes.Ldtoken, module.GetMethodMetadataToken((ConstructorInfo)method));
                code.Emit(OpCodes.Pop);
                foreach (var type in TypesOf(method))
                    involved.Add(NameOf(type));
            }

            code.Emit(OpCodes.Ret);
            involved.Remove(byAssembly.Key);
            groups.Add((string.Concat(new[] { byAssembly.Key }.Concat(involved).Select(part => part + ";")), group));
        }

        holder.CreateType();
        var dictionary = module.DefineGlobalMethod(
            "AssemblyDictionary", MethodAttributes.Public | MethodAttributes.Static, typeof(void), Type.EmptyTypes);
        var entries = dictionary.GetILGenerator();
        foreach (var (assemblies, group) in groups)
        {
            entries.Emit(OpCodes.Ldstr, assemblies);
            entries.Emit(OpCodes.Ldtoken, group);
            entries.Emit(OpCodes.Pop);
        }

        entries.Emit(OpCodes.Ret);
        module.CreateGlobalFunctions();
        assembly.Save(output);
    }

    private static string NameOf(Type type) => type.Assembly.GetName().Name!;

    /// <summary>The method's type and every type argument within its instantiation, however deep.</summary>
    private static IEnumerable<Type> TypesOf(MethodBase method)
    {
        var pending = new Stack<Type>([method.DeclaringType!, .. method.IsGenericMethod ? method.GetGenericArguments() : []]);
        while (pending.TryPop(out var type))
        {
            yield return type;
            var inner = type.HasElementType ? [type.GetElementType()!] : type.IsGenericType ? type.GetGenericArguments() : [];
            foreach (var argument in inner)
                pending.Push(argument);
        }
    }
}
