/*
 * Exercises the panels that play the part of real advertisements, once inside the game and twice
 * in the "ads-demo" scene. A show returns a task that stays open until a panel button is clicked,
 * unless quick presses in the corner have switched the panels off, in which case it completes at
 * once.
 */
using AdsKit;
using AdsKit.Services;
using AdsKit.Timer;
using Harness;

namespace Game.Tests.Ads;

public sealed class StandInTests
{
    private static readonly Vector2 Corner = new(4, 4);

    [Theory]
    [InlineData("Get reward", AdvertisementStatus.Completed)]
    [InlineData("Skip reward", AdvertisementStatus.Failed)]
    public void The_reward_panel_takes_all_input_and_one_click_answers_every_show(string button, AdvertisementStatus status)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var ads = game.Resolve<IAdvertisementService>();

        // Both shows are asked for before any answer, and five seconds pass without one, so
        // neither may time out or replace the other.
        Task<AdvertisementStatus>[] shows = [ads.ShowReward(""), ads.ShowReward("")];
        game.Host.Run(5);
        Assert.Equal(["Get reward", "Skip reward"], game.ReachableButtons().Select(reachable => reachable.Owner.Name));
        game.Tap(button);

        // Result is read only from a finished task, because reading it from an open one would
        // block the test instead of failing it.
        Assert.All(shows, show => Assert.Equal((true, status), (show.IsCompleted, show.IsCompleted ? show.Result : default)));
        Assert.False(game.CanTap(button));
        Assert.Contains($"[AdvertisementDebug] Reward ad - {status}!", game.Host.Logged(LogLevel.Info));
    }

    [Fact]
    public void Six_quick_presses_switch_the_panels_off_and_six_more_bring_them_back()
    {
        using var game = HeadlessGame.StartScene("ads-demo");

        // Ten presses do not count as six in a row here, because the extra second makes the gap
        // 1.5 seconds instead of 0.5. The single press further down is then the sixth of the
        // second group.
        PressQuickly(game, 5);
        game.Host.Run(1);
        PressQuickly(game, 5);
        Assert.DoesNotContain(game.Host.Logged(LogLevel.Info), line => line.Contains("Test ad"));

        PressQuickly(game, 1);
        Assert.Equal("[AdvertisementDebug] Test ad enabled: True", game.Host.Lines[^1].Message);
        Assert.True(Advertisement.ShowReward("", false) is { IsCompleted: true, Result: AdvertisementStatus.Completed });

        PressQuickly(game, 6);
        Assert.False(Advertisement.ShowReward("", false).IsCompleted);
    }

    [Fact]
    public void The_demo_counts_down_on_screen_to_an_interstitial()
    {
        using var game = HeadlessGame.StartScene("ads-demo");
        game.Tap("Start");
        var (label, shown) = (game.Find<YandexGamesCountdownWindow>().Text, new List<string>());

        game.Host.RunUntil(() => label.IsRunning, timeout: 70);
        // The condition doubles as a recorder: it notes the label at each check until the
        // advertisement can be closed. Distinct then folds the repeats, leaving 5 down to 0.
        game.Host.RunUntil(() =>
        {
            shown.Add(label.Text);
            return game.CanTap("Close ad");
        });
        game.Tap("Close ad");

        Assert.Equal(Enumerable.Range(0, 6).Reverse().Select(seconds => $"Ad break in {seconds} s"), shown.Distinct());
        Assert.False(label.IsRunning);
        Assert.True(game.CanTap("Stop"));
    }

    private static void PressQuickly(HeadlessGame game, int times)
    {
        for (var press = 0; press < times; press++)
        {
            game.Host.Click(Corner);
            game.Host.Run(0.5f);
        }
    }
}
