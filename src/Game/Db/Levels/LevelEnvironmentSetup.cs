using GeneralKit.Ranges;

namespace Game.Db.Levels;

public sealed record LevelEnvironmentSetup(IReadOnlyList<LevelEnvironmentSetup.Entry> Entries)
{
    public sealed record Entry(LevelType LevelType, IntRange LevelRange);
}
