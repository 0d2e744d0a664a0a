/*
 * Checks how a price is paid, through the payment service alone and through the offers on the
 * game's screens. A coin price settles before TryToBuy returns, while an advertisement price
 * leaves the task open until a button on the reward panel answers it. The outcome reaches the
 * caller through one of two callbacks.
 */
using Game.Core.Levels;
using Game.Core.Payments;
using Harness;

namespace Game.Tests.Ads;

public sealed class PaymentTests
{
    [Theory]
    [InlineData(ECurrencyType.Coins, 30, null, "bought", 0)]
    [InlineData(ECurrencyType.Coins, 31, null, "failed", 30)]
    [InlineData(ECurrencyType.Ads, 30, "Get reward", "bought", 30)]
    [InlineData(ECurrencyType.Ads, 30, "Skip reward", "failed", 30)]
    public void A_price_is_paid_in_coins_or_by_a_finished_advertisement(
        ECurrencyType currency, int coins, string? adButton, string outcome, int left)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1, coins: 30));
        var (payments, outcomes) = (game.Resolve<IPaymentService>(), new List<string>());

        // With 30 coins in the profile a price of 30 leaves 0, while 31 is refused and leaves all
        // 30. An advertisement price of 30 takes no coins either way.
        var payment = payments.TryToBuy(new(currency, Coins: coins), () => outcomes.Add("bought"), () => outcomes.Add("failed"));
        Assert.Equal(adButton is null, payment.IsCompleted);
        if (adButton is not null)
            game.Tap(adButton);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(left, game.Coins);
    }

    [Fact]
    public void A_currency_that_cannot_be_paid_is_an_error_and_not_a_refusal()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var payments = game.Resolve<IPaymentService>();

        // Without callbacks the exception leaves the call itself; with callbacks it travels in the
        // returned task. Task.Exception is an AggregateException, so the message to compare sits
        // one level down, in InnerException.
        var atOnce = Assert.Throws<NotSupportedException>(() => payments.TryToBuy(PriceDefinition.AdsPrice()));
        var carried = payments.TryToBuy(new(ECurrencyType.Free), () => Assert.Fail("Bought"), () => Assert.Fail("Refused"));

        Assert.Equal("Not supported payment method", atOnce.Message);
        Assert.Equal(atOnce.Message, carried.Exception?.InnerException?.Message);
    }

    [Theory]
    [InlineData("win", "Double reward")]
    [InlineData("loss", "Double reward")]
    [InlineData("rescue", "Rescue for ad")]
    [InlineData("chest", "Buy Legendary")]
    public void A_second_click_neither_starts_another_advertisement_nor_answers_the_first(string screen, string button)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(2));
        game.EnterLevel();
        if (screen == "rescue")
            game.PlayUntilRescue();
        else if (screen == "chest")
            game.Resolve<IUpgradeService>().RequestChestUpgrade();
        else
            game.EndLevel(won: screen == "win", collected: 12);

        // The gaps are in seconds, from two clicks at once to a slow double click. Skipping the
        // advertisement leaves the offer open, so the next round can press the same button again.
        foreach (var secondsBetween in new[] { 0, 0.12f, 0.3f })
        {
            game.TakeAdCalls();
            game.DoubleTap(button, secondsBetween);
            Assert.Equal(["Show <Reward> ad!"], game.TakeAdCalls());
            game.Tap("Skip reward");
            game.Settle();
        }
    }
}
