/*
 * Provides a wallet for test mode that starts with 1000 of each currency, logs changes to the
 * amounts and writes no file.
 */
using Game.Core.Wallet;

namespace Game.Core.TestMode;

public sealed class TestCurrencyContainer : ICurrencyContainer, IDisposable
{
    private const int StartAmount = 1000;

    private readonly CompositeDisposable _disposables = [];

    public TestCurrencyContainer()
    {
        // The property initialisers run before this body, so both containers exist here. The
        // subscriptions belong to these two containers, not to any assigned later.
        Coins.Current.Listen(amount => Log.Info($"Coins changed to {amount}")).AddTo(_disposables);
        Crystalls.Current.Listen(amount => Log.Info($"Crystalls changed to {amount}")).AddTo(_disposables);
    }

    public ILimitedIntegerContainer Coins { get; set; } = new PositiveLimitedInteger(StartAmount, int.MaxValue);

    public ILimitedIntegerContainer Crystalls { get; set; } = new PositiveLimitedInteger(StartAmount, int.MaxValue);

    public void Dispose() => _disposables.Dispose();
}
