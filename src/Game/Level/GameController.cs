using Engine.Flows;
using Engine.Scopes;
using Game.Balls;
using Game.Board;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Db;

namespace Game.Level;

/// <summary>The turn loop: a volley, then the rescue offer or the loss, then the board's move, until no hat is left.</summary>
public sealed class GameController : Component
{
    public const int RescuedLines = 3;

    private const float PreLossTime = 4.5f;

    [Inject] private readonly BallLauncher _ballLauncher = null!;
    [Inject] private readonly RestartController _restartController = null!;
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly AdditionalGameEvents _additionalGameEvents = null!;
    [Inject] private readonly IGameScreenService _gameScreenService = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;
    [Inject] private readonly UnplayedCards _unplayedCards = null!;

    private CancellationTokenSource _gameLoopCancellationSource = new();

    protected override void Start() => Flow.Start(StartAsync());

    protected override void TearDown() => _gameLoopCancellationSource.Cancel();

    private async Task StartAsync()
    {
        // A frame later everything else has subscribed: it sees the first board built, and a restart before the loop does.
        await Flow.NextFrame(_gameLoopCancellationSource.Token);

        _gameContext.OnRestart.Listen(_restartController.Restart).AddTo(this);
        _restartController.OnRestart.Listen(StartLoop).AddTo(this);
        _levelContext.OnDestoyLastLinesRequested.Listen(() => _boardController.DestroyBottomLines(RescuedLines)).AddTo(this);
        StartLoop();
    }

    private void StartLoop()
    {
        _gameLoopCancellationSource.Cancel();
        _gameLoopCancellationSource = new CancellationTokenSource();
        Flow.Start(GameLoopAsync(_gameLoopCancellationSource.Token));
    }

    private async Task GameLoopAsync(CancellationToken token)
    {
        _boardController.Init();
        do
        {
            await PlayVolleyAsync(token);
            if (_boardController.LoseCheck() && !await OfferRescueAsync(token))
            {
                await LoseAsync(token);
                return;
            }

            _boardController.Move();
            await Flow.Delay(_globalSettings.GameplaySettings.MoveTime, token);
        }
        while (!_boardController.WinCheck());

        _gameContext.CompleteLevel();
    }

    private async Task PlayVolleyAsync(CancellationToken token)
    {
        _ballLauncher.CanLaunch.Value = true;
        await _ballLauncher.OnFired.NextValue(token);
        _ballLauncher.CanLaunch.Value = false;
        _unplayedCards.Spend();
        await _ballLauncher.OnAllBallsReturned.NextValue(token);
    }

    /// <summary>True if the player comes back to a board whose bottom row is safe.</summary>
    private async Task<bool> OfferRescueAsync(CancellationToken token)
    {
        _gameScreenService.GoToScreen(GameScreen.HelpScreen);
        await _gameScreenService.CurrentScreen.Where(screen => screen == GameScreen.Level).NextValue(token);
        if (_boardController.LoseCheck())
            return false;

        // The rescue broke the rows under its screen, where time stood still: let its blast be seen to clear them, and end,
        // before the rows above come down into it.
        await Flow.Delay(_globalSettings.GameplaySettings.RescueBlastTime, token);
        return true;
    }

    private async Task LoseAsync(CancellationToken token)
    {
        _additionalGameEvents.RequestPreGameLost();
        await Flow.Delay(PreLossTime, token);
        _gameContext.LoseLevel();
    }
}
