/*
 * Settles prices in one of two ways: coins are taken from the wallet, and an Ads price is met by
 * watching a rewarded advertisement. The asynchronous overload handles Ads itself and leaves every
 * other currency to the synchronous one, which throws unless it is Coins.
 */
using AdsKit;
using AdsKit.Services;
using Engine.Scopes;
using Game.Core.Wallet;

namespace Game.Core.Payments;

public sealed class PaymentService : IPaymentService
{
    private const string Placement = "PaymentService";

    [Inject] private readonly ICurrencyContainer _currencyContainer = null!;
    [Inject] private readonly IAdvertisementService _advertisementService = null!;

    public bool TryToBuy(PriceDefinition price) => price.CurrencyType == ECurrencyType.Coins
        ? _currencyContainer.Coins.Decrease(price.Coins)
        : throw new NotSupportedException("Not supported payment method");

    public async Task TryToBuy(PriceDefinition price, Action onBought, Action onFailed)
    {
        // Only a Completed advertisement counts as paid; any other status leads to onFailed. A
        // coin price awaits nothing, so its callback runs before the method returns.
        var paid = price.CurrencyType == ECurrencyType.Ads
            ? await _advertisementService.ShowReward(Placement) == AdvertisementStatus.Completed
            : TryToBuy(price);
        (paid ? onBought : onFailed)();
    }
}
