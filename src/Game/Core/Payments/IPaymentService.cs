namespace Game.Core.Payments;

public interface IPaymentService
{
    /// <summary>Pays a price in coins, if there are enough. Any other currency is an error.</summary>
    bool TryToBuy(PriceDefinition price);

    /// <summary>Pays in coins or by a rewarded advertisement, and calls exactly one of the callbacks.</summary>
    Task TryToBuy(PriceDefinition price, Action onBought, Action onFailed);
}
