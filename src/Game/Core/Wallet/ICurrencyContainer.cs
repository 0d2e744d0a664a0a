/*
 * Gives payments and saving access to the coin balance alone.
 */
namespace Game.Core.Wallet;

public interface ICurrencyContainer
{
    ILimitedIntegerContainer Coins { get; }
}
