using Game.Db.Levels.Intervals;

namespace Game.Db;

public sealed record LevelsSettings
{
    /// <summary>The levels below this number are tutorial levels.</summary>
    public int TutorialLevelsCount { get; init; }

    /// <summary>The table of the older generator.</summary>
    public IReadOnlyList<LevelDefinition> LevelIntervals { get; init; } = [];

    public LevelDefinition GetLevelDefinition(int level)
    {
        foreach (var interval in LevelIntervals)
        {
            if (interval.Levels.Contains(level))
                return interval;
        }

        throw new KeyNotFoundException($"Can't find segment for level {level}");
    }

    public int MaxLevel() => LevelIntervals.Max(interval => interval.Levels.Max);
}
