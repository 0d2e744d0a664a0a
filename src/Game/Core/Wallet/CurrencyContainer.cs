/*
 * Holds the coin and crystal balances, both starting at 0 with int.MaxValue as their limit.
 */
namespace Game.Core.Wallet;

public sealed class CurrencyContainer : ICurrencyContainer
{
    public ILimitedIntegerContainer Coins { get; } = new PositiveLimitedInteger(0, int.MaxValue);

    public ILimitedIntegerContainer Crystalls { get; } = new PositiveLimitedInteger(0, int.MaxValue);
}
