using Game.Db;
using GeneralKit.Data;

namespace Game.Core.Profile;

/// <summary>How many hats of each kind were broken on completed levels.</summary>
public sealed class HatCollection(GlobalSettings settings)
    : SaveableDataProvider<int>(settings.CollectiblesSettings.HatsEntries, settings.SaveSettings.HatCollectionSaveFile, 0)
{
    public int GetCount(string name) => GetSaveableData(name);

    /// <summary>The hat is owned afterwards, whatever number the save file held.</summary>
    public void CollectHat(string name, int count = 1) =>
        UpdateSaveableData(name, int.CreateSaturating(Math.Max(0L, GetCount(name)) + count), save: true);

    /// <summary>False for anything that is not a known hat, since a save file may hold any key.</summary>
    public bool IsOwned(string? name) => name is not null && TryGetSaveableData(name, out var count) && count > 0;
}
