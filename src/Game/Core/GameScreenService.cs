/*
 * Holds the current screen, at first the main menu, and a stack of screens to go back to.
 */
namespace Game.Core;

public sealed class GameScreenService : IGameScreenService
{
    private readonly ReactiveProperty<GameScreen> _currentScreen = new(GameScreen.MainMenu);
    private readonly Stack<GameScreen> _prevScreens = new();

    public IReadOnlyReactiveProperty<GameScreen> CurrentScreen => _currentScreen;

    public void PrevScreen()
    {
        // The screen being left is not pushed, so repeated calls walk further back: MainMenu,
        // Level, PauseScreen returns to Level, then to MainMenu.
        if (_prevScreens.TryPop(out var screen))
            _currentScreen.Value = screen;
        else
            Log.Warning("[GameScreenService] No previous screen detected");
    }

    public void GoToScreen(GameScreen screen)
    {
        _prevScreens.Push(_currentScreen.Value);
        _currentScreen.Value = screen;
    }

    /// <summary>
    /// The stack is untouched, so PrevScreen will skip the screen left here.
    /// </summary>
    public void GoToScreenNoRecord(GameScreen screen) => _currentScreen.Value = screen;
}
