/*
 * Keeps the values in memory twice over the same containers: a list, which is what gets written,
 * and a dictionary for lookup by name. Reads, updates, saves and subscriptions first go through
 * EnsureLoaded, which calls Load once. An update changes or adds a container, saves if asked, then
 * announces the name. Stored names that the database lacks stay in the list and are written back,
 * though lookups refuse them.
 */
using GeneralKit.Saving;

namespace GeneralKit.Data;

/// <summary>One saved value for each name of a database, all in one file that is read at the first access.</summary>
public class SaveableDataProvider<TSaveableData>(IEntryDatabase database, string filename, TSaveableData defaultValue)
    : ISaveableDataProvider<TSaveableData>, IEntryDatabase
    where TSaveableData : struct
{
    private readonly IEntryDatabase _databae = database;
    private readonly Dictionary<string, SaveableDataContainer> _saveableDataContainersDictionary = [];
    private readonly Subject<string> _onUpdated = new();
    /// <summary>
    /// Copied at construction. HasEntry answers from this copy, while GetAllEntries asks the
    /// database each time.
    /// </summary>
    private readonly HashSet<string> _availableItems = [.. database.GetAllEntries()];
    private SaveableDataList _saveableDataList = new();
    private bool _initialized;

    public virtual IObservable<string> OnUpdated()
    {
        EnsureLoaded();
        return _onUpdated;
    }

    public virtual bool TryGetSaveableData(string name, out TSaveableData saveableData)
    {
        EnsureLoaded();
        var available = HasEntry(name);
        // A known name without a stored value succeeds with the default; an unknown name gets the
        // same default but answers false.
        saveableData = available && _saveableDataContainersDictionary.TryGetValue(name, out var container)
            ? container.SaveableData
            : defaultValue;
        return available;
    }

    public virtual bool TryUpdateSaveableData(string name, TSaveableData saveableData, bool save)
    {
        EnsureLoaded();
        if (!HasEntry(name))
            return false;

        // The list and the dictionary share each container, so updating in place also changes what
        // Save writes. A new container has to enter both.
        if (_saveableDataContainersDictionary.TryGetValue(name, out var container))
            container.Update(saveableData);
        else
            _saveableDataList.SaveableDataContainers.Add(_saveableDataContainersDictionary[name] = new(name, saveableData));

        if (save)
            Save();
        _onUpdated.OnNext(name);
        return true;
    }

    public virtual TSaveableData GetSaveableData(string name) =>
        TryGetSaveableData(name, out var data) ? data : throw Unknown(name);

    public virtual void UpdateSaveableData(string name, TSaveableData saveableData, bool save)
    {
        if (!TryUpdateSaveableData(name, saveableData, save))
            throw Unknown(name);
    }

    public virtual void Save()
    {
        // Without this, saving before the first access would overwrite the stored file with an
        // empty list.
        EnsureLoaded();
        BinarySerializer.Save(_saveableDataList, filename);
    }

    public virtual bool Load()
    {
        // A failed load leaves a new, empty list, which is written at once. This calls the
        // serializer directly, because Save would find the provider not yet loaded and call Load
        // again without end.
        if (!BinarySerializer.TryLoad(filename, out _saveableDataList, IsSound))
            BinarySerializer.Save(_saveableDataList, filename);

        // A repeated Load replaces the values in memory, unsaved updates included, so the
        // containers of the former list must go.
        _saveableDataContainersDictionary.Clear();
        foreach (var container in _saveableDataList.SaveableDataContainers)
            _saveableDataContainersDictionary[container.Name] = container;
        return _initialized = true;
    }

    public virtual IEnumerable<string> GetAllEntries() => _databae.GetAllEntries();

    public virtual bool HasEntry(string name) => _availableItems.Contains(name);

    /// <summary>
    /// A null name would throw as a dictionary key in Load; refused here, the file is set aside and
    /// an empty list takes its place.
    /// </summary>
    private static bool IsSound(SaveableDataList list) =>
        list.SaveableDataContainers.All(container => container.Name is not null);

    private static KeyNotFoundException Unknown(string name) => new($"Can't find entry {name}");

    private void EnsureLoaded()
    {
        if (!_initialized)
            Load();
    }

    [Saveable("GeneralKit.SaveableDataProvider`1+SaveableDataContainer", SaveLibrary.GeneralKit)]
    public sealed class SaveableDataContainer(string name, TSaveableData data)
    {
        private readonly string _name = name;
        private TSaveableData _data = data;

        public string Name => _name;

        public TSaveableData SaveableData => _data;

        public void Update(TSaveableData data) => _data = data;
    }

    [Saveable("GeneralKit.SaveableDataProvider`1+SaveableDataList", SaveLibrary.GeneralKit)]
    public sealed class SaveableDataList
    {
        public readonly List<SaveableDataContainer> SaveableDataContainers = [];
    }
}
