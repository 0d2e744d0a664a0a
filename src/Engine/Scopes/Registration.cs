using System.Diagnostics.CodeAnalysis;
using static System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes;

namespace Engine.Scopes;

/// <summary>One service of a scope: how it is made, and by which types others know it.</summary>
public sealed class Registration
{
    private readonly List<Type> _exposed = [];
    private readonly Dictionary<string, object> _parameters = [];

    internal Registration([DynamicallyAccessedMembers(PublicConstructors)] Type type, object? existing = null) =>
        (Type, Existing) = (type, existing);

    // The container makes a service through its widest public constructor, so these are kept for any type registered.
    [DynamicallyAccessedMembers(PublicConstructors)]
    internal Type Type { get; }

    internal object? Existing { get; }

    internal bool InjectsExisting { get; init; }

    internal bool IsEntryPoint { get; init; }

    /// <summary>A service that is exposed as nothing else is known by its own type.</summary>
    internal IReadOnlyList<Type> Exposed => _exposed.Count > 0 ? _exposed : [Type];

    internal IReadOnlyDictionary<string, object> Parameters => _parameters;

    public Registration As<T>() => As(typeof(T));

    public Registration AsSelf() => As(Type);

    /// <summary>Supplies the constructor parameter of that name.</summary>
    public Registration WithParameter(string name, object value)
    {
        _parameters[name] = value;
        return this;
    }

    internal Registration As(Type exposed)
    {
        _exposed.Add(exposed.IsAssignableFrom(Type) ? exposed : throw new ArgumentException($"{Type.Name} is no {exposed.Name}"));
        return this;
    }
}
