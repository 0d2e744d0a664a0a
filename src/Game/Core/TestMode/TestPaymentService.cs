/*
 * Answers payment requests in test mode after logging the kind of currency. The immediate overload
 * can withdraw coins from the wallet, while the callback overload reports success without touching
 * a balance.
 */
using Engine.Scopes;
using Game.Core.Payments;
using Game.Core.Wallet;

namespace Game.Core.TestMode;

/// <summary>Shows no advertisement. Only an immediate payment in coins is charged, or can fail.</summary>
public sealed class TestPaymentService : IPaymentService
{
    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;

    public bool TryToBuy(PriceDefinition price)
    {
        Report(price);
        // The short-circuit keeps other currencies away from the wallet and answers true for them.
        // With 50 coins, a price of 80 answers false and leaves the 50.
        return price.CurrencyType != ECurrencyType.Coins || _currencyContainer.Coins.Decrease(price.Coins);
    }

    public Task TryToBuy(PriceDefinition price, Action onBought, Action onFailed)
    {
        Report(price);
        // Runs before the method returns, so the callback has finished when the caller receives
        // the completed task; onFailed is not called.
        onBought();
        return Task.CompletedTask;
    }

    private static void Report(PriceDefinition price)
    {
        if (price.CurrencyType == ECurrencyType.Coins)
            Log.Info($"[PaymentService] Payment with {price}");
        else if (price.CurrencyType == ECurrencyType.Ads)
            Log.Info("[PaymentService] Payment with ads");
        else
            Log.Error("Not supported payment method");
    }
}
