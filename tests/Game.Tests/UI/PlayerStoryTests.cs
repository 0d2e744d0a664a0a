/*
 * Plays one continuous session in a headless game, from the age prompt to the lose screen, then
 * reopens the game and checks that level, coins, hats, language and music setting are as they were
 * left. The helpers share one game and must run in this order, because each starts on the screen
 * the one before it reached: the win ends at the card offer, the purchase and the chest lead back
 * into the level, and the pause and the rescue follow from there.
 */
using Game.Balls;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.UI.Upgrades;
using Harness;

namespace Game.Tests.UI;

public sealed class PlayerStoryTests
{
    [Fact]
    public void A_new_player_goes_through_every_screen_and_finds_all_as_it_was_left_on_the_next_start()
    {
        using var game = HeadlessGame.Start();
        // Play cannot be tapped before an age is applied; the matching check after the reopen
        // shows that the age is not asked for again.
        Assert.False(game.CanTap("Play"));
        game.Host.Click(game.WidgetNamed("Mark 30").ScreenRect.Center);
        game.Tap("Apply age");

        var hats = WinTheFirstLevel(game);
        BuyACardAndOpenAChest(game);
        ReadATipInThePause(game);
        BeRescuedAndThenLose(game);
        game.Tap("Menu");
        game.Tap("Settings");
        game.Tap("Music");
        game.Tap("Language");
        game.Tap("German");
        game.Tap("OK");
        game.Tap("Back");
        game.Settle();
        Assert.Contains("Spielen", game.Texts());
        // Read only after the last purchase and reward, so it is the balance that the reopened
        // game has to show.
        var coins = game.Coins;

        game.Reopen();

        Assert.Equal((2, coins), (game.Level, game.Coins));
        Assert.All(["Spielen", "Level 2", $"{coins}"], text => Assert.Contains(text, game.Texts()));
        Assert.All(hats, hat => Assert.True(game.Resolve<HatCollection>().IsOwned(hat)));
        Assert.False(game.Resolve<ISettingsService>().MusicEnabled.Value);
        Assert.True(game.CanTap("Play"));
    }

    private static string[] WinTheFirstLevel(HeadlessGame game)
    {
        game.EnterLevel();
        // The side alternates while the height cycles through 1.5 to 5.5, so ten different aims
        // come round before one repeats. Only a change of screen ends the loop.
        for (var volley = 0; game.Screen == GameScreen.Level; volley++)
            game.PlayVolley(volley % 2 == 0 ? -2.5f : 2.5f, 1.5f + volley % 5);

        Assert.Equal(GameScreen.NewHatsScreen, game.Screen);
        string[] hats = [.. game.Resolve<ILevelContext>().NewHatsThisLevel];
        foreach (var _ in hats)
            game.Tap("OK");

        // The 150 coins are added after this point, so the balance has to be read before the tap.
        var coins = game.Coins;
        game.Tap("Next level");
        Assert.Equal((2, coins + 150, GameScreen.UpgradeScreen), (game.Level, game.Coins, game.Screen));
        return hats;
    }

    private static void BuyACardAndOpenAChest(HeadlessGame game)
    {
        // The list itself is held, not a copy, so its count follows both purchases below.
        var balls = game.Resolve<ILevelContext>().AdditionalBalls;
        var before = balls.Count;
        game.Settle();
        game.Tap("Buy Rare");
        game.Tap("Start");
        Assert.Equal(before + 1, balls.Count);

        // The C is in column 3 of six, counted from 0, so its centre is at 3 + 0.5 - 3 = 0.5, the
        // x of the throw.
        game.DrawBoard("9999 . . C . .");
        game.ThrowAt(0.5f, 8.5f);
        game.WaitFor(GameScreen.UpgradeScreen);
        game.Settle();
        Assert.Contains("Choose your reward", game.Texts());
        game.Tap("Buy Rare");
        Assert.Equal((before + 2, GameScreen.Level), (balls.Count, game.Screen));
    }

    private static void ReadATipInThePause(HeadlessGame game)
    {
        // The cards may have been plain balls, which get no slot.
        game.Resolve<ILevelContext>().AddTrajectoryBounce(2);
        game.Tap("Pause");
        game.Settle();
        game.Tap("Held upgrade");
        Assert.Contains(game.Find<TipView>().Text.Text, game.Texts());
        game.Tap("Resume");
        // The next helper plays on at once, so this waits until the launcher accepts a throw
        // again.
        game.Host.RunUntil(() => game.Resolve<BallLauncher>().CanLaunch.Value);
    }

    private static void BeRescuedAndThenLose(HeadlessGame game)
    {
        game.PlayUntilRescue();
        game.Tap("Rescue for ad");

        // Six quick clicks in a row switch the stand-in to granting its reward without a panel.
        if (game.Screen == GameScreen.HelpScreen)
            game.Tap("Get reward");
        game.Host.Run(3);
        Assert.Equal(GameScreen.Level, game.Screen);

        game.PlayUntilRescue();
        game.Tap("Give up");
        game.WaitFor(GameScreen.LoseScreen);
    }
}
