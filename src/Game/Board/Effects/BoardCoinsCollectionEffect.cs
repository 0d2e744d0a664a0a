/*
 * Listens to cell updates and launches animated coins for the reward each one took. Every coin
 * gets its own random start, jump and timing, so that they spread out instead of moving as one.
 * Coins come from a pool and return to it when their animation finishes. Nothing here changes the
 * wallet.
 */
using Engine.Scopes;
using Game.Board.Physical;
using GeneralKit.Ranges;

namespace Game.Board.Effects;

/// <summary>Lets a few coins fly from a cell to the counter when the cell's reward is taken.</summary>
public sealed class BoardCoinsCollectionEffect : Component
{
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly PhysicalBoard _physicalBoard = null!;

    /// <summary>
    /// Holds idle coins only; one in flight is absent until it finishes, so it cannot be handed out
    /// twice.
    /// </summary>
    private readonly Stack<BoardAnimatedCoin> _animatedCoinsPool = [];

    public required SceneObject FinalPosition { get; init; }

    public int MaxCoins { get; init; } = 5;

    public required Template<BoardAnimatedCoin> AnimatedCoinPrefab { get; init; }

    /// <summary>How far to either side of the cell's middle a coin starts.</summary>
    public required FloatRange XLimits { get; init; }

    public required FloatRange YLimits { get; init; }

    public required Vector3 JumpDirection { get; init; }

    public required FloatRange JumpHeight { get; init; }

    public required FloatRange JumpTime { get; init; }

    public required FloatRange StayTime { get; init; }

    public required FloatRange FlyTime { get; init; }

    public void PlayAnimationAt(int x, int y, int coins)
    {
        var middle = _physicalBoard.GetPhysicalWorldPosition(x, y);
        // A reward of 3 launches 3 coins and one of 12 launches 5 with the default limit. Updates
        // that took nothing pass 0 and launch none, so Start needs no filter.
        for (var i = 0; i < Math.Min(MaxCoins, coins); i++)
        {
            var start = middle + new Vector2(XLimits.RandomizedRandomSign, YLimits.RandomizedRandomSign);
            // The counter's position is read at launch, so a coin already flying does not follow a
            // counter that moves.
            GetFromPool().PlayAt(
                start.AtZ(),
                JumpDirection * JumpHeight.Randomized,
                JumpTime.Randomized,
                StayTime.Randomized,
                FlyTime.Randomized,
                FinalPosition.Position);
        }
    }

    protected override void Start() =>
        _boardController.OnUpdateCell.Listen(update => PlayAnimationAt(update.X, update.Y, update.CoinsTaken)).AddTo(this);

    private BoardAnimatedCoin GetFromPool()
    {
        if (_animatedCoinsPool.TryPop(out var idle))
            return idle;

        var coin = AnimatedCoinPrefab.Instantiate(Owner);
        // Subscribed once, when the coin is created, and kept through reuse. Subscribing on every
        // launch would push the same coin several times.
        coin.OnAnimationFinished.Listen(() => _animatedCoinsPool.Push(coin)).AddTo(coin);
        return coin;
    }
}
