/*
 * Turns the members of a data node into the list of hat keys and, for each level up to the last
 * arrival, a table of which hats may appear there. The constructor does all the work, and the
 * properties only hold its two results.
 */
using Game.Db.Levels;
using GeneralKit.Data;

namespace Game.Content.Data.Reading;

/// <summary>The hat keys, each with the first level that may place it.</summary>
internal sealed class HatTable
{
    private const int LatestLevel = 1000;

    public HatTable(DataNode file)
    {
        var hats = file.Members().Select(hat => new Arrival(hat.Key, hat.Value.Int(1, LatestLevel))).ToList();
        file.Require(hats.Any(hat => hat.Level == 1), "no hat is available on level 1");

        Entries = new(hats.ConvertAll(hat => hat.Key));
        // With hats arriving on levels 1 and 4 this makes four tables, of which the first three
        // mark the second hat as unavailable.
        Availability = new([.. Enumerable.Range(1, hats.Max(hat => hat.Level)).Select(AvailableOn)]);

        ItemAvailabilityDatabase AvailableOn(int level) =>
            new(Entries, hats.Select(hat => new ItemAvailabilityDatabase.ItemDefinition(hat.Key, hat.Level <= level)));
    }

    public EntryDatabase Entries { get; }

    public LevelAvailableItemsSetup Availability { get; }

    private sealed record Arrival(string Key, int Level);
}
