/*
 * Listens for the game being completed or lost from Start until Dispose. Both outcomes go through
 * EndLevel, which reports the current level with its result and then changes the screen.
 */
using Engine.Scopes;
using Game.Analytics;
using Game.Core.Levels;

namespace Game.Core;

/// <summary>Turns the end of a level into its analytics event and the next screen.</summary>
public sealed class WinLoseHandler : IStartable, IDisposable
{
    [Inject] private readonly ILevelContext _levelContext = null!;
    [Inject] private readonly ILevelController _levelController = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    private readonly CompositeDisposable _disposables = [];

    /// <summary>
    /// Evaluated when the win arrives, not in Start, so hats gained during the level count; a
    /// single new hat is enough for NewHatsScreen.
    /// </summary>
    private GameScreen ScreenAfterWin =>
        _levelContext.NewHatsThisLevel.Count > 0 ? GameScreen.NewHatsScreen : GameScreen.WinScreen;

    public void Start()
    {
        _gameContext.OnCompleted.Listen(() => EndLevel(EGameResult.Win, ScreenAfterWin)).AddTo(_disposables);
        _gameContext.OnLost.Listen(() => EndLevel(EGameResult.Lose, GameScreen.LoseScreen)).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    private void EndLevel(EGameResult result, GameScreen next)
    {
        // Reported before GoToScreen, so nothing that the screen change sets off can alter the
        // level number in the event.
        AnalyticEvents.LevelEnded(_levelController.Level.Value, result);
        _gameScreenService.GoToScreen(next);
    }
}
