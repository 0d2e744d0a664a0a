/*
 * Plays the card offer before a level and the chest offer within it, checking currencies,
 * purchases, slots and refunds. Most tests begin at the offer of level 3 through a shared helper,
 * then buy by card or by button name and compare the wallet and the run's additional balls. Timing
 * is part of several tests: where no settling stands between two actions, the second is meant to
 * fall into the animation of the first.
 */
using Game.Balls;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Core.Wallet;
using Game.Db.Upgrades;
using Game.UI.Upgrades;
using Harness;

namespace Game.Tests.UI;

public sealed class UpgradeScreenTests
{
    private const ECurrencyType Coins = ECurrencyType.Coins, Ads = ECurrencyType.Ads, Free = ECurrencyType.Free;

    [Fact]
    public void A_card_bought_for_coins_is_replaced_in_its_place_by_one_for_an_advertisement()
    {
        using var game = AtTheOffer(coins: 100_000);
        var table = game.Find<SpawnUpgradeCardsController>();
        var run = game.Resolve<ILevelContext>();
        var first = game.Cards()[0];
        Assert.Equal([Coins, Coins, Coins], Currencies(game));

        game.Buy(first);
        Assert.Equal(100_000 - Price(UpgradeRarity.Rare), game.Coins);
        // The replacement takes the same place, so only the first of the three currencies changes.
        Assert.Equal([Ads, Coins, Coins], Currencies(game));
        Assert.Equal(first.Upgrade.Icon, table.DefaultsUpgradeSlots[0].Icon.Picture);

        var second = game.Cards()[0];
        game.Buy(second);
        game.Tap("Skip reward");
        // A skipped video gives no ball, and the card stays on offer, so the same card can be
        // bought again below.
        Assert.Equal(("The video did not finish", 1), (game.Message(), run.AdditionalBalls.Count));

        game.Buy(second);
        game.Tap("Get reward");
        Assert.Equal(2, run.AdditionalBalls.Count);
        // Cards paid for by advertisement fill their own row of slots, so this one is again at
        // index 0.
        Assert.Equal(second.Upgrade.Icon, table.AdverstingUpgradeSlots[0].Icon.Picture);
    }

    [Fact]
    public void A_card_beyond_the_wallet_asks_for_an_advertisement_for_good()
    {
        // One coin short of the legendary price is the closest case in which the third card cannot
        // be paid for.
        using var game = AtTheOffer(coins: Price(UpgradeRarity.Legendary) - 1);
        Assert.Equal(Ads, Currencies(game)[2]);

        game.Resolve<ICurrencyContainer>().Coins.Increase(1000);
        // The currency is not worked out again when the wallet grows, so the card still asks for
        // an advertisement.
        Assert.Equal(Ads, Currencies(game)[2]);
    }

    [Fact]
    public void Leaving_while_a_bought_card_shrinks_keeps_the_upgrade_and_leaves_nothing_behind()
    {
        using var game = AtTheOffer(coins: 100_000);
        game.Tap("Buy Rare");
        // Tapped without settling first, so the screen is left while the bought card is still
        // shrinking.
        game.Tap("Start");
        game.Settle();
        Assert.Empty(game.Cards());
        Assert.Single(game.Resolve<ILevelContext>().AdditionalBalls);

        Restart(game);
        Assert.Equal([Coins, Coins, Coins], Currencies(game));
        Assert.All(game.Find<SpawnUpgradeCardsController>().DefaultsUpgradeSlots, slot => Assert.False(slot.Icon.Enabled));
    }

    [Fact]
    public void A_chest_gives_one_of_three_cards_and_its_mode_outlasts_the_restart_button()
    {
        using var game = AtTheOffer(coins: 0);
        game.Tap("Start");
        game.Settle();
        game.Resolve<IUpgradeService>().RequestChestUpgrade();
        game.Settle();
        Assert.Equal([Free, Free, Ads], Currencies(game));
        Assert.False(game.CanTap("Start"));

        // Both centres are taken before the first click, because that click may already set the
        // cards moving. The second click follows at once and must not yield a second upgrade.
        var buttons = game.Cards().Select(card => card.BuyButton.BuyButton.Widget.ScreenRect.Center).ToArray();
        game.Host.Click(buttons[0]);
        game.Host.Click(buttons[1]);
        game.Settle();
        var run = game.Resolve<ILevelContext>();
        Assert.Equal((GameScreen.Level, 1, 0), (game.Screen, run.AdditionalBalls.Count, run.AdditionalTrajectoryBounces.Value));

        Restart(game);
        // After a chest, a restart goes straight back to the level, whereas a restart after the
        // ordinary offer deals three new cards.
        Assert.Equal(GameScreen.Level, game.Screen);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a volley", false)]
    [InlineData("a volley still in flight", false)]
    [InlineData("a restart", false)]
    public void A_card_bought_for_coins_gives_them_back_once_if_the_run_ends_before_a_volley_throws_with_it(
        string beforeTheEnd, bool givenBack)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(60, coins: 5000));
        game.Tap("Play");
        game.Settle();
        game.Tap("Buy Rare");
        game.Tap("Start");
        game.Settle();
        // The price is taken at the moment of purchase; the cases below differ only in what
        // happens before the run ends.
        Assert.Equal(5000 - UpgradePrice.Of(UpgradeRarity.Rare, 60, GameData.Settings.NewLevelSettings), game.Coins);
        switch (beforeTheEnd)
        {
            case "nothing":
                break;
            case "a volley":
                game.PlayVolley(-2.5f, 3);
                break;
            case "a volley still in flight":
                ThrowAndEndInFlight(game);
                break;
            case "a restart":
                Restart(game);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(beforeTheEnd), beforeTheEnd, null);
        }

        // Without a refund the present balance is expected, since a volley may have earned coins
        // of its own.
        var expected = givenBack ? 5000 : game.Coins;
        // The second start would show more than 5000 if the refund were paid twice.
        for (var start = 1; start <= 2; start++)
        {
            game.Reopen();
            Assert.Equal(expected, game.Coins);
        }
    }

    private static void ThrowAndEndInFlight(HeadlessGame game)
    {
        var launcher = game.Resolve<BallLauncher>();
        var (thrown, returned) = (false, false);
        // Both listeners are in place before the throw, so neither event can be missed. The run is
        // then left with a ball thrown and the volley not yet back.
        using var throws = launcher.OnBallThrow.Listen(() => thrown = true);
        using var returns = launcher.OnAllBallsReturned.Listen(() => returned = true);
        game.ThrowAt(-2.5f, 3);
        game.Host.RunUntil(() => thrown);
        Assert.False(returned);
    }

    /// <summary>
    /// The 3 is the level that AtTheOffer starts at, and the two must change together.
    /// </summary>
    private static int Price(UpgradeRarity rarity) => UpgradePrice.Of(rarity, 3, GameData.Settings.NewLevelSettings);

    private static ECurrencyType[] Currencies(HeadlessGame game) => [.. game.Cards().Select(card => card.BuyButton.CurrencyType)];

    private static void Restart(HeadlessGame game)
    {
        game.Tap("Pause");
        game.Tap("Restart");
        game.Settle();
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. Settling lets the cards arrive before they
    /// are read.
    /// </summary>
    private static HeadlessGame AtTheOffer(int coins)
    {
        var game = HeadlessGame.Start(Profile.AtLevel(3, coins));
        game.Tap("Play");
        game.Settle();
        return game;
    }
}
