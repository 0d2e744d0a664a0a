/*
 * Compares the current level with the configured tutorial count: with a count of 3, level 2 is
 * still a tutorial level and level 3 is not.
 */
using Game.Db;

namespace Game.Core.Levels;

public sealed class LevelTutorialChecker(ILevelController levelController, GlobalSettings globalSettings) : ILevelTutorialChecker
{
    public bool IsLevelTutorial() => levelController.Level.Value < globalSettings.LevelsSettings.TutorialLevelsCount;

    public bool IsTutorialFinished() => !IsLevelTutorial();
}
