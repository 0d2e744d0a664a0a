using Game.Db.Levels;
using GeneralKit.Help;
using GeneralKit.Ranges;

namespace Game.Db;

/// <summary>The tables, rewards and prices that a level number, counted from 1, looks up.</summary>
public sealed record NewLevelSettings
{
    private const int EventLevelPeriod = 5;

    private static readonly LevelType[] AnyLevelType =
        [LevelType.Room, LevelType.PlayRoom, LevelType.Meadow, LevelType.Snow, LevelType.Beach];

    /// <summary>The levels that stand in for those past the end of the table, which must therefore hold them all.</summary>
    public static IntRange ReplacementLevels => new(51, 99);

    public required SegmentSequenceLevelDatabase Levels { get; init; }

    public required LevelEnvironmentSetup LevelEnvironmentSetup { get; init; }

    public required LevelAvailableItemsSetup AvailableHats { get; init; }

    public int Level1HatsCoins { get; init; }

    public int Level1WinReward { get; init; } = 150;

    public int Level2HatsCoins { get; init; } = 10;

    public int Level2WinReward { get; init; } = 100;

    public int HatsCoinsPerLevelProgression { get; init; } = 2;

    public int WinRewardPerLevelProgression { get; init; } = 25;

    public int RareUpgradesCostLvl2 { get; init; }

    public int RareUpgradesCostPerLvl { get; init; }

    /// <summary>The price of the rescue on each level.</summary>
    public required IntArrayDatabase DestroyLinesCost { get; init; }

    public int GetLevelReward(int level) => Progression(level, Level1WinReward, Level2WinReward, WinRewardPerLevelProgression);

    public int GetHatsCoins(int level) => Progression(level, Level1HatsCoins, Level2HatsCoins, HatsCoinsPerLevelProgression);

    public int GetDestroyLienCost(int level) => DestroyLinesCost.GetValue(Math.Min(level, DestroyLinesCost.Count) - 1);

    public ItemAvailabilityDatabase GetAvailableHats(int level) =>
        AvailableHats.AvailableItems[Math.Min(level, AvailableHats.AvailableItems.Count) - 1];

    /// <inheritdoc cref="GetLevelEntry"/>
    public IReadOnlyList<LevelSegment> GetLevelSegments(int level) => GetLevelEntry(level).Segments;

    /// <summary>Past the end of the table, every call draws its replacement level anew.</summary>
    public SegmentSequenceLevelDatabase.Entry GetLevelEntry(int level) =>
        Levels.Levels[(level <= Levels.Levels.Count ? level : Replacement(level)) - 1];

    public LevelType GetLevelType(int level) => LevelEnvironmentSetup.TypeOf(level) ?? AnyLevelType.GetRandom();

    private static int Progression(int level, int first, int second, int step) =>
        level == 1 ? first : int.CreateSaturating(second + (level - 2L) * step);

    /// <summary>Fifth levels cycle through the table's fifth levels; any other is a random late level that is not one.</summary>
    private int Replacement(int level)
    {
        if (level % EventLevelPeriod == 0)
        {
            var eventLevels = Levels.Levels.Count / EventLevelPeriod;
            return ((level / EventLevelPeriod - 1) % eventLevels + 1) * EventLevelPeriod;
        }

        var drawn = ReplacementLevels.Randomized;
        return drawn % EventLevelPeriod == 0 ? drawn + 1 : drawn;
    }
}
