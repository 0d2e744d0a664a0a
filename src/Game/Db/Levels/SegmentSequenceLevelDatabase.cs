namespace Game.Db.Levels;

/// <summary>The level table, from level 1 on.</summary>
public sealed record SegmentSequenceLevelDatabase(IReadOnlyList<SegmentSequenceLevelDatabase.Entry> Levels)
{
    /// <param name="Segments">Stacked from the bottom, so the first is played first.</param>
    public sealed record Entry(IReadOnlyList<LevelSegment> Segments, FullLevelSpawnsDefinition SpawnsDefinitions);
}
