/*
 * Reads the level records in file order into a database of segments and spawns, and gathers their
 * rescue prices on the way. ReadLevel runs once for each record while the constructor builds
 * Levels, so the prices are complete only after that.
 */
using Game.Db;
using Game.Db.Levels;

namespace Game.Content.Data.Reading;

/// <summary>The levels and their rescue prices.</summary>
internal sealed class LevelTable
{
    private const int FewestHats = 5;

    private readonly SegmentLibrary _segments;
    private readonly List<int> _rescuePrices = [];

    public LevelTable(DataNode file, SegmentLibrary segments)
    {
        _segments = segments;
        Levels = new(file.Records(ReadLevel, atLeast: NewLevelSettings.ReplacementLevels.Max));
    }

    public SegmentSequenceLevelDatabase Levels { get; }

    public IntArrayDatabase RescuePrices => new(_rescuePrices);

    private static IEnumerable<SpawnDefinition> ReadSpawn(DataFields spawn) => Enumerable.Repeat(
        new SpawnDefinition(spawn["item"].Choice<SpawnType>(), spawn["rows"].Range()), spawn.Optional("count")?.Int(1, 100) ?? 1);

    private SegmentSequenceLevelDatabase.Entry ReadLevel(DataFields level)
    {
        // The price list doubles as the level counter, so this must come before the new price is
        // added: with two prices stored, the record has to call itself level 3.
        var number = _rescuePrices.Count + 1;
        level["level"].Require(level["level"].Int() == number, $"expected level {number} here");
        _rescuePrices.Add(level["rescue"].Int());

        var segments = level["segments"].Items().ConvertAll(reference => _segments.Resolve(reference));
        // The sum counts the worst draw of each segment, so two segments with at least 2 and 3
        // hats just pass.
        level["segments"].Require(
            segments.Sum(SegmentLibrary.LeastHats) >= FewestHats, $"a level needs at least {FewestHats} hats to carry its coins");
        return new(segments, new([.. level["spawns"].Records(ReadSpawn).SelectMany(spawns => spawns)]));
    }
}
