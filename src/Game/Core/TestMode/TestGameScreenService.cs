/*
 * Wraps a real GameScreenService, which keeps the current screen and does the navigation, and logs
 * each request before forwarding it.
 */
namespace Game.Core.TestMode;

public sealed class TestGameScreenService : IGameScreenService
{
    private readonly GameScreenService _screens = new();

    /// <summary>
    /// The start screen goes straight to the inner service without being recorded, and so causes no
    /// log line.
    /// </summary>
    public TestGameScreenService(GameScreen startScreen) => _screens.GoToScreenNoRecord(startScreen);

    public IReadOnlyReactiveProperty<GameScreen> CurrentScreen => _screens.CurrentScreen;

    public void PrevScreen()
    {
        Log.Info("[TestGameScreenService] Prev Screen");
        _screens.PrevScreen();
    }

    public void GoToScreen(GameScreen screen)
    {
        Log.Info($"[TestGameScreenService] Go to screen {screen}");
        _screens.GoToScreen(screen);
    }

    public void GoToScreenNoRecord(GameScreen screen)
    {
        Log.Info($"[TestGameScreenService] Go to screen {screen} with no recording");
        _screens.GoToScreenNoRecord(screen);
    }
}
