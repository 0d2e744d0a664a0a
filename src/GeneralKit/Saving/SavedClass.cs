using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace GeneralKit.Saving;

/// <summary>The name and library under which a type appears in a stream.</summary>
internal sealed record SavedClass(string Name, string Library)
{
    public bool IsSystem => Library == SaveLibrary.Standard;

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// The fields in the order of their declaration, as the runtime gives them. A program compiled ahead as a whole keeps no
    /// metadata tokens to order them by, but gives them in the same order.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game saves only records of its own, kept whole.")]
    public static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    public static SavedClass Of(Type type)
    {
        if (type.IsArray && Of(type.GetElementType()!) is var element)
            return element with { Name = element.Name + "[]" };
        if (type.IsPrimitive || type == typeof(string))
            return new(type.FullName!, SaveLibrary.Standard);
        if (IsList(type))
            return new("System.Collections.Generic.List`1" + Arguments(type), SaveLibrary.Standard);
        if (Declared(type) is { } declared)
            return declared;
        if (MemberWriter.For(type) is not null)
            return new(type.Name, SaveLibrary.GeneralKit);

        throw new NotSupportedException($"{type} is not saveable");
    }

    /// <summary>The name that a record of ours declares, or its own if it is only marked serializable; otherwise null.</summary>
    public static SavedClass? Declared(Type type)
    {
        if (type.GetCustomAttribute<SaveableAttribute>() is { } saveable)
            return new(saveable.ClassName + Arguments(type), saveable.Library);
        return type.IsDefined(typeof(SerializableAttribute), inherit: false) && type.Assembly != typeof(object).Assembly
            ? new(type.FullName!, SaveLibrary.Main)
            : null;
    }

    private static string Arguments(Type type) => type.IsGenericType
        ? $"[{string.Join(',', type.GenericTypeArguments.Select(Of).Select(saved => $"[{saved.Name}, {saved.Library}]"))}]"
        : "";
}
