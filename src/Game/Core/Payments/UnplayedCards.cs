using Engine.Scopes;
using Game.Core.Wallet;

namespace Game.Core.Payments;

/// <summary>
/// The coins paid for upgrade cards that no volley has thrown with yet. A card lasts only as long as the run of its level
/// and is kept in no file, so when the run ends in order before it was played, its coins go back to the wallet, which saves
/// them. A volley spends every card held; a restart, which takes the cards away, spends them too.
/// </summary>
public sealed class UnplayedCards : IInitializable, IDisposable
{
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;
    [Inject] private readonly IGameContext _gameContext = null!;

    private readonly CompositeDisposable _disposables = [];

    /// <summary>What the cards held now have cost. Paid out of the wallet, it always fits in it again.</summary>
    public int Paid { get; private set; }

    public void Initialize()
    {
        _gameContext.OnRestart.Listen(Spend).AddTo(_disposables);
        Device.OnEnding.Listen(GiveBack).AddTo(_disposables);
    }

    public void Bought(int coins) => Paid += coins;

    public void Spend() => Paid = 0;

    public void Dispose() => _disposables.Dispose();

    private void GiveBack()
    {
        if (Paid == 0)
            return;

        _currencyContainer.Coins.Increase(Paid);
        Spend();
    }
}
