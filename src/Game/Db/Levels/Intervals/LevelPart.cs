namespace Game.Db.Levels.Intervals;

/// <summary>A fixed sequence of segments, or a number of rows filled with segments drawn at random.</summary>
public sealed record LevelPart
{
    public IReadOnlyList<ObjectSpawnDefinition> Spawns { get; init; } = [];

    public ELevelPartType LevelPartType { get; init; } = ELevelPartType.Fixed;

    /// <summary>Without effect: a segment may always be drawn again.</summary>
    public bool CanRepeat { get; init; }

    /// <summary>The rows of a randomized part.</summary>
    public int Length { get; init; }

    /// <summary>Without effect: the last segment is always cut to fit.</summary>
    public bool CanCutSegment { get; init; }

    public IReadOnlyList<LevelSegment> Segments { get; init; } = [];
}
