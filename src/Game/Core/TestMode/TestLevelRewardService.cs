/*
 * Feeds PendingReward with fixed amounts when the game context reports a completed or lost level;
 * the base class does the doubling and the payment.
 */
using Engine.Scopes;
using Game.Core.Levels;
using Game.Core.Wallet;

namespace Game.Core.TestMode;

/// <summary>Offers fixed rewards that are easy to recognise on a screen.</summary>
public sealed class TestLevelRewardService : PendingReward, IDisposable
{
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;

    private readonly CompositeDisposable _disposables = [];

    protected override ILimitedIntegerContainer Coins => _currencyContainer.Coins;

    [Inject]
    public void SetGameContext(IGameContext gameContext)
    {
        // Collected coins were already paid, so a claim adds 1001 + 101 - 101 = 1001, or 2002 +
        // 202 - 101 = 2103 after doubling.
        gameContext.OnCompleted.Listen(() => Offer(1001, 101)).AddTo(_disposables);
        gameContext.OnLost.Listen(() => Offer(501, 51)).AddTo(_disposables);
        // A restart withdraws a reward that was not claimed.
        gameContext.OnRestart.Listen(() => Offer(0, 0)).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();
}
