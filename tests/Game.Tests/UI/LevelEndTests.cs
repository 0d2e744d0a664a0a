/*
 * Plays the ends of a level through the real screens: win, loss, rescue and new hats, and checks
 * what each pays, charges and leaves behind. Most tests enter a level through InLevel, force its
 * end with EndLevel and tap buttons by name; the one on closing the game wins by a real throw
 * instead. Coins, level and screen are mostly compared together in one tuple, so a payment made at
 * the wrong moment shows up beside the screen it happened on.
 */
using Game.Balls;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.Core.Wallet;
using Game.UI.LevelEnd;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.UI;

public sealed class LevelEndTests
{
    private const string AdFailed = "The video did not finish";

    /// <summary>
    /// A skipped advertisement must leave the offer open, and a watched one must close it for this
    /// win only.
    /// </summary>
    [Theory]
    [InlineData("Next level", GameScreen.UpgradeScreen)]
    [InlineData("Menu", GameScreen.MainMenu)]
    public void A_doubled_win_pays_on_leaving_and_the_next_win_can_be_doubled_again(string exit, GameScreen destination)
    {
        using var game = InLevel(1);
        game.EndLevel(won: true, collected: 12);
        game.Tap("Double reward");
        game.Tap("Skip reward");
        Assert.Equal(AdFailed, game.Message());
        // The reward of level 1 is 150, and the 12 collected make it 162; doubled, the screen
        // shows 324.
        Assert.Contains("+ 162", game.Texts());

        game.Tap("Double reward");
        game.Tap("Get reward");
        Assert.Contains("+ 324", game.Texts());
        // Nothing is in the wallet yet: the sum is paid when the screen is left.
        Assert.Equal((0, false), (game.Coins, game.CanTap("Double reward")));

        game.Tap(exit);
        // 312 is twice the 150 with the 12 counted once.
        Assert.Equal((312, 2, destination), (game.Coins, game.Level, game.Screen));
        game.Settle();
        game.EndLevel(won: true);
        Assert.True(game.CanTap("Double reward"));
    }

    /// <summary>
    /// The game may be closed on the hats, on the win, or on the win after doubling; each must keep
    /// the progress without a tap on an exit.
    /// </summary>
    [Theory]
    [InlineData(GameScreen.NewHatsScreen, false)]
    [InlineData(GameScreen.WinScreen, false)]
    [InlineData(GameScreen.WinScreen, true)]
    public void A_win_closed_before_it_is_left_is_kept_once_as_the_menu_button_keeps_it(GameScreen closedOn, bool doubled)
    {
        using var game = On(". . 1 1 1 .");
        game.Give(BallTag.Bomb);
        game.ThrowAt(0.5f, Under(8));
        game.WaitFor(GameScreen.NewHatsScreen);
        game.Settle();
        if (closedOn == GameScreen.WinScreen)
            game.Tap("OK");
        if (doubled)
        {
            game.Tap("Double reward");
            game.Tap("Get reward");
        }

        Assert.Equal(closedOn, game.Screen);
        var reward = GameData.Settings.NewLevelSettings.GetLevelReward(1) * (doubled ? 2 : 1);
        // The second start shows that the first did not leave the reward to be paid again: level,
        // coins and the 3 hats must stay as they were.
        for (var start = 1; start <= 2; start++)
        {
            game.Reopen();
            Assert.Equal((2, reward, 3), (game.Level, game.Coins, game.Resolve<HatCollection>().GetCount(LevelPlay.DrawnHat)));
        }
    }

    /// <summary>
    /// Unlike a win, a loss gives nothing for the level itself, only the 12 collected, and those
    /// only after the video. The sum on offer then drops to 0.
    /// </summary>
    [Fact]
    public void A_loss_pays_only_through_the_advertisement_and_keeps_the_level()
    {
        using var game = InLevel(2);
        game.EndLevel(won: false, collected: 12);
        Assert.Contains("+ 12", game.Texts());

        game.Tap("Double reward");
        game.Tap("Get reward");
        Assert.Contains("+ 0", game.Texts());
        game.Tap("Try again");

        Assert.Equal((12, 2, GameScreen.UpgradeScreen), (game.Coins, game.Level, game.Screen));
    }

    /// <summary>
    /// The second click may fall on the next screen as it opens. Were it taken there, a hat or the
    /// win would be skipped, or the 150 paid twice.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.12f)]
    [InlineData(0.3f)]
    public void A_double_click_pays_once_and_skips_no_screen(float secondsBetween)
    {
        using var game = InLevel(1);
        game.Resolve<ILevelContext>().RegisterNewHatThisLevel("Fez");
        game.EndLevel(won: true);

        game.DoubleTap("OK", secondsBetween);
        Assert.Equal(GameScreen.WinScreen, game.Screen);

        game.DoubleTap("Next level", secondsBetween);
        Assert.Equal((150, 2, GameScreen.UpgradeScreen), (game.Coins, game.Level, game.Screen));

        var balls = game.Resolve<ILevelContext>().AdditionalBalls;
        // The number is taken before the purchase, because the same list is read again after it.
        var before = balls.Count;
        game.DoubleTap("Buy Rare", secondsBetween);
        Assert.Equal(150 - GameData.Settings.NewLevelSettings.RareUpgradesCostLvl2, game.Coins);
        Assert.Equal(before + 1, balls.Count);
    }

    /// <summary>
    /// Starts one coin short, so that the refusal is tested at its very edge, and then tries each
    /// way to pay in turn on the same rescue screen.
    /// </summary>
    [Fact]
    public void A_rescue_is_refused_one_coin_short_and_otherwise_charged_once_and_clears_the_bottom_rows()
    {
        var price = GameData.Settings.NewLevelSettings.GetDestroyLienCost(4);
        using var game = InLevel(4, coins: price - 1);
        game.PlayUntilRescue();
        Assert.Contains($"{price}", game.Texts());

        game.Tap("Rescue for coins");
        Assert.Equal(("Not enough coins", price - 1), (game.Message(), game.Coins));
        game.Tap("Rescue for ad");
        game.Tap("Skip reward");
        Assert.Equal((AdFailed, GameScreen.HelpScreen), (game.Message(), game.Screen));

        // The wallet now holds price - 1 + price + 1, twice the price. A second charge could
        // therefore go through, and would leave 0 instead of the price.
        game.Resolve<ICurrencyContainer>().Coins.Increase(price + 1);
        game.DoubleTap("Rescue for coins", 0.1f);
        game.Host.Run(6);
        Assert.Equal((price, GameScreen.Level), (game.Coins, game.Screen));
        Assert.Single(game.BoardRows(), row => row != LevelPlay.EmptyRow);
    }

    /// <summary>
    /// Hats are registered as Fez, Crown, Beanie and must come back in reverse.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void New_hats_are_shown_last_found_first_with_sounds_that_obey_the_switch(bool sound)
    {
        using var game = InLevel(1);
        game.Resolve<ISettingsService>().SoundEnabled.Value = sound;
        // Drops the sounds made on the way into the level, so that only those of its end are
        // compared.
        game.Host.Sounds.Clear();
        Array.ForEach(["Fez", "Crown", "Beanie"], game.Resolve<ILevelContext>().RegisterNewHatThisLevel);
        game.EndLevel(won: true);

        var view = game.Find<NewHatsUIController>();
        foreach (var hat in new[] { "Beanie", "Crown", "Fez" })
        {
            Assert.Equal((hat, view.HatUIDatabase.GetData(hat)), (view.HatName.Text, view.Hat.Picture));
            game.Tap("OK");
        }

        Assert.Equal(GameScreen.WinScreen, game.Screen);
        // Repeats are dropped and the names sorted, so neither the number of clicks nor the order
        // of the sounds is checked.
        Assert.Equal(sound ? ["Click", "NewHat", "Win"] : [], game.Host.Sounds.Distinct().Order());
    }

    private static HeadlessGame InLevel(int level, int coins = 0)
    {
        var game = HeadlessGame.Start(Profile.AtLevel(level, coins));
        game.EnterLevel();
        return game;
    }
}
