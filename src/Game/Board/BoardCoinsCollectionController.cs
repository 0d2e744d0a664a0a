/*
 * Turns board updates into payments: an update that took a reward from a cell credits that amount
 * to the wallet and to the level's own tally.
 */
using Engine.Scopes;
using Game.Core.Levels;
using Game.Core.Wallet;

namespace Game.Board;

/// <summary>Pays the coins that a cell held into the wallet when the cell is cleared.</summary>
public sealed class BoardCoinsCollectionController : Component
{
    [Inject] private readonly BoardController _boardController = null!;
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;
    [Inject] private readonly ILevelContext _levelContext = null!;

    public float Delay { get; init; } = 0.8f;

    /// <summary>
    /// A cell that goes from a reward of 5 to 0 yields 5; one that keeps its reward yields 0 and is
    /// filtered out.
    /// </summary>
    protected override void Start() =>
        _boardController.OnUpdateCell.Select(update => update.CoinsTaken).Where(coins => coins > 0).Listen(Pay).AddTo(this);

    private void Pay(int coins)
    {
        _currencyContainer.Coins.Increase(coins);
        _levelContext.IncreaseCoinsCollectedThisLevel(coins);
    }
}
