/*
 * Names the ways to pay; PaymentService accepts Coins and Ads and throws for the others.
 */
namespace Game.Core.Payments;

public enum ECurrencyType
{
    Coins = 0,
    Ads = 1,
    NotAvailable = 2,
    Free = 3,
}
