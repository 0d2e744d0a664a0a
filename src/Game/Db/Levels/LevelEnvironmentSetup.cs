using GeneralKit.Ranges;

namespace Game.Db.Levels;

public sealed record LevelEnvironmentSetup(IReadOnlyList<LevelEnvironmentSetup.Entry> Entries)
{
    /// <summary>The place that the table gives the level, or null past its ranges.</summary>
    public LevelType? TypeOf(int level) => Entries.FirstOrDefault(entry => entry.LevelRange.Contains(level))?.LevelType;

    public sealed record Entry(LevelType LevelType, IntRange LevelRange);
}
