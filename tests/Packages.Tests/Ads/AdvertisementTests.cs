/*
 * Checks when ads may be shown, on a headless host whose clock moves only as a test steps or runs
 * it. The first test drives the interstitial gate, the second the static facade through its states
 * in order, and the third the countdown timer. CountingHandler serves the timer test by counting
 * runs.
 */
using AdsKit;
using AdsKit.Config;
using AdsKit.Services;
using AdsKit.Timer;

namespace Packages.Tests.Ads;

public sealed class AdvertisementTests
{
    private static readonly AdvertisementConfig NoFill = new() { AdvertisingSourceType = AdvertisingSourceType.IronSource };

    [Fact]
    public void The_gate_opens_once_an_interval_of_real_time_and_never_in_the_first()
    {
        using var host = new HeadlessHost();
        var gate = new TimedInterstitialService(new AdvertisementsService(NoFill), new AdvertisementsEngineTimeService(), 180);
        // With game time stopped, the gate can open only by real time.
        Time.Scale = 0;

        bool OpensAfter(float seconds)
        {
            host.World.Step(seconds);
            // Failed stands for a closed gate. Another status means it opened, even though no ad
            // was there to show.
            return gate.ShowInterstitialIfNeededAsync().Result != AdvertisementStatus.Failed;
        }

        // Exactly 180 seconds is still too early and 180.5 opens. Opening restarts the wait, so 0
        // and 180 more are refused and the last half second opens it again.
        Assert.Equal([false, true, false, false, true], new[] { 180, 0.5f, 0, 180, 0.5f }.Select(OpensAfter));
    }

    [Fact]
    public void The_facade_refuses_until_initialized_and_once_disabled_still_offers_rewards()
    {
        using var host = new HeadlessHost();
        Advertisement.AutoInitialize();
        Assert.Equal(AdvertisementStatus.NotLoaded, Advertisement.ShowInterstitial("").Result);
        Assert.Equal(["Advertisement: AdvertisementConfig not found!", "Advertisement: Not initialized!"], host.Errors);

        // Disabling comes before initializing, so this also shows that Initialize does not lift
        // it.
        Advertisement.DisableAdvertisement();
        Advertisement.Initialize(30, NoFill);

        Assert.Equal(AdvertisementStatus.Disabled, Advertisement.ShowInterstitial("").Result);
        Assert.Equal(AdvertisementStatus.NotLoaded, Advertisement.ShowReward("", true).Result);
    }

    [Fact]
    public void The_timer_runs_its_handler_on_the_tick_past_zero_and_a_restart_never_runs_two()
    {
        using var host = new HeadlessHost();
        var handler = new CountingHandler();
        var timer = new AdvertisementTimer(host.Add(new SceneObject("runner")).Add(new Engine.UI.CanvasGroup()));
        timer.Start(3, loop: true, handler);
        host.Run(0.5f);
        timer.Stop();
        timer.Start(3, loop: true, handler);

        // The handler runs about four seconds after a start of 3. Had the first start survived
        // Stop, it would have run 3.5 seconds into this wait.
        host.Run(3.9f);
        Assert.Equal(0, handler.Runs);
        host.Run(0.3f);
        Assert.Equal(1, handler.Runs);

        timer.Pause();
        host.Run(20);
        Assert.Equal(1, handler.Runs);
        timer.Unpause();
        host.Run(3.2f);
        Assert.Equal(2, handler.Runs);
    }

    private sealed class CountingHandler : ITimerHandler
    {
        public int Runs { get; private set; }

        public void Initialize()
        {
        }

        /// <summary>
        /// As an iterator, it counts when its result is enumerated, not when it is called.
        /// </summary>
        public IEnumerable<Task> Execute()
        {
            Runs++;
            yield break;
        }
    }
}
