using System.Diagnostics.CodeAnalysis;

namespace GeneralKit.Data.Tags;

/// <summary>Maps tags to values, falling back on one parent. Each element type has one current database for the run.</summary>
public abstract class TagDatabase<T>
{
    private Dictionary<string, T>? _dictionary;

    public static event Action<TagDatabase<T>?> OnDatabaseChanged
    {
        add => Shared.Listeners += value;
        remove => Shared.Listeners -= value;
    }

    /// <summary>Setting it rebuilds the tables of the database and its parent, then notifies, even if nothing changed.</summary>
    public static TagDatabase<T>? CurrentInstance
    {
        get => Shared.Instance;
        set
        {
            Shared.Instance = value;
            value?.InheritFrom?.ReinitializeDictionary();
            value?.ReinitializeDictionary();
            Shared.Listeners?.Invoke(value);
        }
    }

    public abstract TagDatabase<T>? InheritFrom { get; }

    private static SharedState Shared => World.Current.Shared<SharedState>();

    /// <summary>Looks in this database and in its parent, but not in the parent's parent.</summary>
    public bool TryGetValue(string label, [MaybeNullWhen(false)] out T result) =>
        TryGetOwnValue(label, out result) || (InheritFrom is { } parent && parent.TryGetOwnValue(label, out result));

    [MemberNotNull(nameof(_dictionary))]
    public void ReinitializeDictionary()
    {
        _dictionary = [];
        foreach (var entry in GetAllValues() ?? [])
            _dictionary.Add(entry.Tag, entry.Value);
    }

    public abstract IEnumerable<ITaggedObject<T>>? GetAllValues();

    private bool TryGetOwnValue(string label, [MaybeNullWhen(false)] out T result)
    {
        if (_dictionary is null)
            ReinitializeDictionary();
        return _dictionary.TryGetValue(label, out result);
    }

    private sealed class SharedState
    {
        public TagDatabase<T>? Instance { get; set; }

        public Action<TagDatabase<T>?>? Listeners { get; set; }
    }
}
