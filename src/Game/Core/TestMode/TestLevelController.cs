/*
 * Reports a fixed level, 1 unless told otherwise. Confirming a level or going to one is only
 * logged and leaves Level as it was.
 */
using Game.Core.Levels;

namespace Game.Core.TestMode;

/// <summary>Stays on one level and saves nothing.</summary>
public sealed class TestLevelController(int startLevel = 1) : ILevelController
{
    public IReadOnlyReactiveProperty<int> Level { get; } = new ReactiveProperty<int>(startLevel);

    public void ConfirmNextLevel() => Log.Info("Next level confirmed");

    public void GoToLevel(int level) => Log.Info($"Go to level {level}");
}
