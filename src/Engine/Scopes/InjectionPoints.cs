/*
 * Finds the marked fields and methods of a class by reflection, recursing through its base types
 * and caching the result for each type on the way.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Scopes;

/// <summary>The marked members of a class, those of its base classes first.</summary>
internal sealed record InjectionPoints(FieldInfo[] Fields, MethodInfo[] Methods)
{
    /// <summary>
    /// Each level lists only its own members; the recursion adds the base's, including private ones
    /// that reflection on a subclass omits.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPoints> Known = new();

    public static InjectionPoints Of(Type type) => Known.GetOrAdd(type, Discover);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only the game's own types, kept whole, carry the mark.")]
    private static InjectionPoints Discover(Type type)
    {
        var inherited = type.BaseType is { } baseType ? Of(baseType) : new InjectionPoints([], []);
        return new InjectionPoints(
            [.. inherited.Fields, .. type.GetFields(Declared).Where(IsMarked)],
            [.. inherited.Methods, .. type.GetMethods(Declared).Where(IsMarked)]);
    }

    /// <summary>
    /// An unmarked override is not listed again, since invoking the base's marked method already
    /// runs it.
    /// </summary>
    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
