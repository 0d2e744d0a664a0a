namespace Game.Core.Levels;

public interface ILevelController
{
    /// <summary>The current level, counted from 1.</summary>
    IReadOnlyReactiveProperty<int> Level { get; }

    void ConfirmNextLevel();

    void GoToLevel(int level);
}
