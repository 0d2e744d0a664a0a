/*
 * Describes a price as a currency with amounts. The factories fill in only what their currency
 * needs, and the text shows an amount for coins alone, as in Coins(50).
 */
namespace Game.Core.Payments;

public sealed record PriceDefinition(ECurrencyType CurrencyType = ECurrencyType.Coins, int Crystalls = 0, int Coins = 0)
{
    public static PriceDefinition CoinsPrice(int amount) => new(ECurrencyType.Coins, Coins: amount);

    public static PriceDefinition AdsPrice() => new(ECurrencyType.Ads);

    public override string ToString() =>
        CurrencyType == ECurrencyType.Coins ? $"{CurrencyType}({Coins})" : CurrencyType.ToString();
}
