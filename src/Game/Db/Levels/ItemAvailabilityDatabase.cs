using GeneralKit.Data;

namespace Game.Db.Levels;

/// <summary>Whether a level may place each kind of hat.</summary>
public sealed class ItemAvailabilityDatabase(
    AEntryDatabase? database, IEnumerable<ItemAvailabilityDatabase.ItemDefinition> entries)
    : ADataProvider<bool>(database, entries)
{
    public List<string> AvailableEntries() => [.. GetAllEntries().Where(GetData)];
}
