/*
 * Translates board and ball events into calls on the level context, which holds the combo itself.
 * Every cell hit raises it, and it is reset when all balls are back or the game restarts.
 */
using Engine.Scopes;
using Game.Balls;
using Game.Board;
using Game.Core;
using Game.Core.Levels;

namespace Game.Volley;

/// <summary>The combo is the number of hits on hats in the current volley.</summary>
public sealed class ComboController : IStartable, IDisposable
{
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly BallLauncher _ballLauncher = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;
    [Inject] private readonly IGameContext _gameContext = null!;

    private readonly CompositeDisposable _disposables = [];

    public void Start()
    {
        _boardController.OnHitCell.Listen(_levelContext.ComboHit).AddTo(_disposables);
        // ComboMoneyProvicer reads the combo on this same event, so its listener has to come
        // first.
        _ballLauncher.OnAllBallsReturned.Listen(_levelContext.ResetCombo).AddTo(_disposables);
        _gameContext.OnRestart.Listen(_levelContext.ResetCombo).AddTo(_disposables);
    }

    /// <summary>
    /// Ends all three subscriptions; without it the events would go on changing the level context.
    /// </summary>
    public void Dispose() => _disposables.Dispose();
}
