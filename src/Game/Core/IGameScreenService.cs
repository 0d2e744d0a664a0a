namespace Game.Core;

/// <summary>Screens are states, not scenes: panels, cameras, time and banners all follow the current one.</summary>
public interface IGameScreenService
{
    IReadOnlyReactiveProperty<GameScreen> CurrentScreen { get; }

    void PrevScreen();

    /// <summary>Shows a screen, and records the current one for <see cref="PrevScreen"/>.</summary>
    void GoToScreen(GameScreen screen);

    void GoToScreenNoRecord(GameScreen screen);
}
