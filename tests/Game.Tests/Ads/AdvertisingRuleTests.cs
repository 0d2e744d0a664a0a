/*
 * Runs the game headless and checks which advertising calls it makes and in what order. Calls are
 * recorded as lines of text, and TakeAdCalls hands over the lines so far and empties the record,
 * so an assertion sees just what happened since the previous one. Three of the tests start through
 * InLevel, which drops the calls made on the way into the level.
 */
using AdsKit;
using AdsKit.Services;
using AgeGate;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Harness;

namespace Game.Tests.Ads;

public sealed class AdvertisingRuleTests
{
    private const string Young = "Enable young mode!";
    private const string Normal = "Disabled young mode!";
    private const string Banner = "Show <Banner> ad!";
    private const string NoBanner = "Hide <Banner> ad!";
    private const string Interstitial = "Show <Interstitial> ad!";

    private static int FirstLevelWithBanners => GameData.Settings.LevelsSettings.TutorialLevelsCount;

    [Fact]
    public void Advertising_takes_the_player_for_a_child_until_the_age_is_known_and_starts_once_a_run()
    {
        using var game = HeadlessGame.Start();
        var ageScreen = game.Find<AgeGateManager>();
        // No age has been given yet, so young mode is set before the first banner calls.
        Assert.Equal([Young, NoBanner, NoBanner], game.TakeAdCalls());

        game.Host.Click(game.WidgetNamed("Mark 30").ScreenRect.Center);
        game.Settle();
        // The age is applied twice on purpose: the list below may hold a single Normal.
        ageScreen.ApplyUserAge();
        ageScreen.ApplyUserAge();
        Assert.Equal([Normal], game.TakeAdCalls());

        // The chosen age survives the reopening, yet the new run still begins with Young and
        // corrects it to Normal before the banners are touched.
        game.Reopen();
        Assert.Equal([Young, Normal, NoBanner, NoBanner], game.TakeAdCalls());
    }

    [Theory]
    [InlineData(true, NoBanner)]
    [InlineData(false, Banner)]
    public void Past_the_tutorial_the_banner_shows_everywhere_but_in_the_menu_and_the_pause(bool tutorial, string inPlay)
    {
        using var game = InLevel(tutorial ? FirstLevelWithBanners - 1 : FirstLevelWithBanners);

        game.Tap("Pause");
        game.Tap("Resume");
        game.EndLevel(won: false);
        game.Tap("Menu");

        // Two calls belong to each of the four steps: Pause hides, Resume and the end of the level
        // give inPlay, Menu hides. One level lower inPlay is NoBanner, so all eight calls hide.
        Assert.Equal([NoBanner, NoBanner, inPlay, inPlay, inPlay, inPlay, NoBanner, NoBanner], game.TakeAdCalls());
    }

    // The banner calls mark the change of screen.
    [Theory]
    [InlineData("win", Banner, Banner, Interstitial)]
    [InlineData("loss", Banner, Banner, Interstitial)]
    [InlineData("chest", Interstitial, Banner, Banner)]
    [InlineData("restart", Interstitial, Banner, Banner)]
    public void After_the_interval_the_next_break_in_the_play_brings_one_interstitial(string moment, params string[] calls)
    {
        using var game = InLevel(FirstLevelWithBanners);
        var context = game.Resolve<IGameContext>();
        // Kept as a delegate so that the break starts after the interval has passed. The last arm
        // serves "restart".
        Action begin = moment switch
        {
            "win" => context.CompleteLevel,
            "loss" => context.LoseLevel,
            "chest" => game.Resolve<IUpgradeService>().RequestChestUpgrade,
            _ => () => game.Tap("Restart"),
        };
        // The interval runs out under the pause, where a due interstitial has to wait for a break
        // in the play.
        game.Tap("Pause");
        game.Host.Run(GameData.Settings.AdvertisementConfig.IntervalBetweenInterstitial);
        Assert.DoesNotContain(Interstitial, game.TakeAdCalls());

        begin();
        game.Settle();
        Assert.Equal(calls, game.TakeAdCalls().Take(calls.Length));
        Assert.Equal(["Close ad"], game.ReachableButtons().Select(button => button.Owner.Name));

        game.Tap("Close ad");
        // A restart is a break as well, but the interval has begun again with the advertisement
        // just closed.
        context.Restart();
        Assert.DoesNotContain(Interstitial, game.TakeAdCalls());
    }

    [Fact]
    public void Switched_off_advertising_passes_interstitials_and_hides_banners_but_still_offers_rewards()
    {
        using var game = InLevel(FirstLevelWithBanners);
        var ads = game.Resolve<IAdvertisementService>();

        ads.DisableAds();
        game.EndLevel(won: true);
        game.Tap("Double reward");

        // The task must be finished on return, so a caller that awaits it goes straight on. It is
        // asked for before the list is taken, so the list also proves that no interstitial was
        // shown and that the end of the level made no banner call.
        Assert.True(ads.ShowInterstitial("") is { IsCompleted: true, Result: AdvertisementStatus.Completed });
        Assert.Equal([NoBanner, "Show <Reward> ad!"], game.TakeAdCalls());
    }

    private static HeadlessGame InLevel(int level)
    {
        var game = HeadlessGame.Start(Profile.AtLevel(level));
        game.EnterLevel();
        game.TakeAdCalls();
        return game;
    }
}
