/*
 * Answers whether the level is a tutorial and whether that is finished.
 */
namespace Game.Core.Levels;

public interface ILevelTutorialChecker
{
    bool IsLevelTutorial();

    bool IsTutorialFinished();
}
