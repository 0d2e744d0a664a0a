using GeneralKit.Ranges;

namespace Game.Db.Levels.Intervals;

/// <summary>What the interval generator builds for a range of levels.</summary>
public readonly record struct LevelDefinition
{
    public required IntRange Levels { get; init; }

    public required ItemAvailabilityDatabase AvailableHats { get; init; }

    public LevelType LevelType { get; init; }

    public IntRange WinReward { get; init; }

    public IntRange LoseReward { get; init; }

    public required IReadOnlyList<LevelPart> LevelParts { get; init; }
}
