/*
 * Walks the game by its buttons and checks which screen each leads to, how the level's intro
 * behaves around a pause, and that settings act without a restart. The host's clock moves only as
 * the tests run it, so short and long waits are exact. Buttons are tapped by English names even
 * after the language has changed, while the texts on screen are compared in the language chosen.
 */
using Game.Balls;
using Game.Content.Pages;
using Game.Content.Pictures;
using Game.Core;
using Game.Core.Profile;
using Game.UI.Navigation;
using Game.UI.Settings;
using Harness;

namespace Game.Tests.UI;

public sealed class NavigationTests
{
    /// <summary>
    /// Back from the settings returns to the screen they were opened from, the pause or the menu.
    /// After Menu, Play goes straight to the level, since the upgrade offer was already given; only
    /// Restart brings it again.
    /// </summary>
    [Fact]
    public void Every_way_out_of_the_pause_leads_somewhere_and_the_offer_comes_once_for_each_restart()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(2));
        (string Button, GameScreen Screen)[] road =
        [
            ("Play", GameScreen.UpgradeScreen), ("Start", GameScreen.Level),
            ("Pause", GameScreen.PauseScreen), ("Settings", GameScreen.SettingsScreen),
            ("Back", GameScreen.PauseScreen), ("Resume", GameScreen.Level),
            ("Pause", GameScreen.PauseScreen), ("Menu", GameScreen.MainMenu),
            ("Settings", GameScreen.SettingsScreen), ("Back", GameScreen.MainMenu), ("Play", GameScreen.Level),
            ("Pause", GameScreen.PauseScreen), ("Restart", GameScreen.UpgradeScreen), ("Start", GameScreen.Level),
            ("Pause", GameScreen.PauseScreen), ("Resume", GameScreen.Level),
        ];

        foreach (var (button, screen) in road)
        {
            // Tapped twice, so that a second click landing on the next screen would show as a
            // wrong destination.
            game.DoubleTap(button, 0.1f);
            // The button stands on both sides only so that a failure names the step.
            Assert.Equal((button, screen), (button, game.Screen));
        }
    }

    /// <summary>
    /// The banner reads "Level: 1" with a colon, which tells it from the "Level 1" that stays on
    /// screen.
    /// </summary>
    [Fact]
    public void The_intro_plays_once_for_each_level_waits_out_a_pause_and_never_keeps_the_player_from_aiming()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var banner = game.Find<LevelIndicatorView>().LevelIndicatorBase;
        game.EnterLevel();
        Assert.Contains("Level: 1", game.Texts());
        // Clicks the banner's own middle: the click must pass through it to the launcher, which
        // then cannot launch.
        game.Host.Click(banner.ScreenRect.Center);
        Assert.False(game.Resolve<BallLauncher>().CanLaunch.Value);

        game.Tap("Pause");
        // Five seconds of pause are longer than the rest of the intro, which must still be there
        // afterwards. Then 1.2 seconds of play end it.
        game.Host.Run(5);
        game.Tap("Resume");
        Assert.Contains("Level: 1", game.Texts());
        game.Host.Run(1.2f);
        Assert.Equal(["Level 1", "0"], game.Texts());

        game.Tap("Pause");
        game.Tap("Restart");
        game.Host.Run(0.5f);
        Assert.DoesNotContain("Level: 1", game.Texts());

        game.EndLevel(won: true);
        game.Tap("Next level");
        // Time spent on the upgrade screen must not use up the intro of level 2.
        game.Host.Run(5);
        game.Tap("Start");
        game.Settle();
        Assert.Contains("Level: 2", game.Texts());

        Localization.CurrentLanguage = "French";
        Assert.Contains("Niveau: 2", game.Texts());
    }

    /// <summary>
    /// Links, switches and language are tried in one visit, so each step starts on the panel the
    /// last one left open.
    /// </summary>
    [Fact]
    public void The_switches_the_language_and_the_links_act_at_once()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(7));
        game.Tap("Our games");
        game.Settle();
        Assert.False(game.CanTap("More games") || game.CanTap("Contact"), "The game ships with no publisher's pages");
        game.Tap("Close");
        game.Tap("Settings");
        game.Settle();
        game.Tap("Privacy policy");
        Assert.Equal([PrivacyPage.Address], game.Host.OpenedPages.Select(page => page.AbsoluteUri));

        game.Tap("Sound");
        game.Tap("Vibration");
        var settings = game.Resolve<ISettingsService>();
        // Music is left alone, to show that each switch changes only its own setting.
        Assert.Equal(
            (false, true, false), (settings.SoundEnabled.Value, settings.MusicEnabled.Value, settings.VibrationEnabled.Value));
        Assert.Equal(["Off", "On", "Off"], game.FindAll<SettingButtonView>().Select(view => view.Text.Text));

        game.Tap("Language");
        // Two choices in a row: the last must win, and Single fails if the highlight of the first
        // remains.
        game.Tap("German");
        game.Tap("French");
        var popup = game.Find<LanguagePopup>();
        Assert.Equal("French", popup.Changers.Single(changer => changer.Background.Color == popup.FocusColor).Language);
        Assert.Same(Flags.French, popup.IconCurrentLanguage.Picture);
        // Checked before OK, so the texts change as the language is picked and not when the dialog
        // closes.
        Assert.Contains("Réglages", game.Texts());

        game.Tap("OK");
        game.Tap("Back");
        Assert.Contains("Niveau 7", game.Texts());
    }

    [Fact]
    public void The_connection_notice_slides_by_and_returns_to_the_screen_before()
    {
        using var game = HeadlessGame.StartScene("ui");
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.BadConnectionScreen);
        var notice = game.Find<BadConnectionScreen>();

        notice.ShowAnimation();
        // At 1.9 seconds the notice still holds the screen, and at 2.1 it must have given it back,
        // so it lasts about two.
        game.Host.Run(1.9f);
        Assert.Equal(GameScreen.BadConnectionScreen, game.Screen);
        game.Host.Run(0.2f);

        Assert.Equal(GameScreen.MainMenu, game.Screen);
        Assert.True(notice.BadConnectionPanel.ScreenRect.Y > Screen.Height);
    }
}
