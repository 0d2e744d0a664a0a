using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Game.Core;

namespace Game.Tests.Faults;

/// <summary>
/// Counts what a world keeps alive, by following every reference from it: objects by their class, callbacks (and so
/// subscriptions) by their method, collections by what they hold. Other tests in the process make no difference to it.
/// </summary>
internal sealed class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferringFields = new();

    private readonly Dictionary<MemberInfo, long> _counts = [];
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _unvisited = new();

    private Census()
    {
    }

    public static IReadOnlyDictionary<MemberInfo, long> Of(World world)
    {
        var census = new Census();
        census.Reach(world);
        while (census._unvisited.TryPop(out var next))
            census.Visit(next);
        return census._counts;
    }

    /// <summary>These lead out of the game, into the runtime and the test runner.</summary>
    private static bool IsOutside(object value) => value is IHost or MemberInfo or Assembly or ExecutionContext or Thread
        || value is SynchronizationContext && value != SynchronizationContext.Current;

    /// <summary>The text cache fills up to a fixed limit; the stack of screens is never cleared, at 4 bytes each.</summary>
    private static bool IsMeantToGrow(object value) => value is Stack<GameScreen> || value.GetType().Name == "TextCache";

    private static FieldInfo[] FieldsOf(Type type) => ReferringFields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(OwnFields).Where(field => MayRefer(field.FieldType)),
        .. type.BaseType is { } inherited ? FieldsOf(inherited) : [],
    ]);

    private static bool MayRefer(Type type) =>
        !type.IsPrimitive && !type.IsPointer && !type.IsFunctionPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    private void Reach(object? value)
    {
        if (value is not null && !IsOutside(value) && !IsMeantToGrow(value) && (value is ValueType || _seen.Add(value)))
            _unvisited.Push(value);
    }

    private void Visit(object value)
    {
        var kind = value is Delegate callback ? callback.Method : (MemberInfo)value.GetType();
        _counts[kind] = _counts.GetValueOrDefault(kind) + ((value as ICollection)?.Count ?? 1);

        if (value is Array array && MayRefer(array.GetType().GetElementType()!))
        {
            foreach (var item in array)
                Reach(item);
        }

        foreach (var field in FieldsOf(value.GetType()))
            Reach(field.GetValue(value));
    }
}
