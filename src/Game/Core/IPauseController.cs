namespace Game.Core;

/// <summary>The only writer of the engine's time scale.</summary>
public interface IPauseController
{
    IReadOnlyReactiveProperty<bool> IsPaused { get; }

    void Pause();

    void Unpause();

    /// <summary>How fast a level runs. The value waits while the game is paused or in a menu.</summary>
    void SetGameTimeScale(float timeScale);

    void SetGameModeTime();

    void SetMenuModeTime();
}
