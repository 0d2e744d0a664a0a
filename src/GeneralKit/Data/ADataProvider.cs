using System.Diagnostics.CodeAnalysis;

namespace GeneralKit.Data;

/// <summary>Attaches one value to every name of a linked database, which alone says what names there are.</summary>
public abstract class ADataProvider<TData> : IDataProvider<TData>
{
    private readonly List<ItemDefinition> _entries;

    protected ADataProvider(AEntryDatabase? database, IEnumerable<ItemDefinition> entries)
    {
        Database = database;
        _entries = [.. entries];
        UpdateEntries();
    }

    public AEntryDatabase? Database { get; }

    public bool TryGetData(string name, [MaybeNullWhen(false)] out TData data)
    {
        foreach (var entry in _entries)
        {
            if (entry.Name != name)
                continue;

            data = entry.Data;
            return true;
        }

        data = default;
        return false;
    }

    public TData GetData(string name) =>
        TryGetData(name, out var data) ? data : throw new KeyNotFoundException($"Can't find entry for {name}");

    public IEnumerable<string> GetAllEntries() => Database!.GetAllEntries();

    public bool HasEntry(string name) => Database!.HasEntry(name);

    /// <summary>Drops the entries whose names have left the database, and appends a default for each new name.</summary>
    public void UpdateEntries()
    {
        List<string> names = [.. Database?.GetAllEntries() ?? []];
        _entries.RemoveAll(entry => !names.Contains(entry.Name));

        var present = _entries.Select(entry => entry.Name).ToHashSet();
        _entries.AddRange(names.Where(name => !present.Contains(name)).Select(name => new ItemDefinition(name, default!)));
    }

    public sealed record ItemDefinition(string Name, TData Data)
    {
        public ItemDefinition() : this(null!, default!)
        {
        }
    }
}
