namespace GeneralKit.Data;

public interface ISaveableDataProvider<TSaveableData>
{
    /// <summary>Each updated name, after the save that the update asked for.</summary>
    IObservable<string> OnUpdated();

    bool TryGetSaveableData(string name, out TSaveableData saveableData);

    bool TryUpdateSaveableData(string name, TSaveableData saveableData, bool save);

    TSaveableData GetSaveableData(string name);

    void UpdateSaveableData(string name, TSaveableData saveableData, bool save);

    void Save();

    bool Load();
}
