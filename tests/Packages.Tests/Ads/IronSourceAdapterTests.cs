/*
 * Drives IronSourceAdapter without a real ad service. Initialized builds the adapter around a
 * ScriptedAgent and brings it to the point where the service has reported itself ready. From there
 * a test pushes notices in with Say and reads what the adapter asked for from Calls. Time passes
 * only through the host, so the adapter's waits are exact and quick.
 */
using System.Globalization;
using AdsKit;
using AdsKit.Config;
using AdsKit.Mediation;
using AdsKit.Services;
using static AdsKit.AdvertisementStatus;
using static AdsKit.Mediation.MediationNotice;

namespace Packages.Tests.Ads;

public sealed class IronSourceAdapterTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so calls and notices do not leak
    /// between cases.
    /// </summary>
    private readonly ScriptedAgent _agent = new();

    /// <summary>A script is the notices that the service gives, in order, and the seconds that pass between them.</summary>
    [Theory]
    [InlineData(true, Completed, "RewardGranted RewardedClosed")]
    [InlineData(true, Completed, "RewardedClosed RewardGranted")]
    [InlineData(true, Completed, "InterstitialLoadFailed InterstitialClosed RewardedClosed 0.5 RewardGranted")]
    [InlineData(true, Failed, "RewardedClosed 2 RewardGranted")]
    [InlineData(true, Failed, "RewardedShowFailed RewardGranted")]
    [InlineData(true, Failed, "RewardedLoadFailed")]
    [InlineData(false, Completed, "RewardedLoadFailed RewardGranted RewardedClosed InterstitialClosed")]
    [InlineData(false, Failed, "InterstitialShowFailed")]
    [InlineData(false, Failed, "InterstitialLoadFailed")]
    public void A_show_hears_only_its_own_kind_and_only_a_real_success_is_completed(
        bool rewarded, AdvertisementStatus expected, string script)
    {
        using var host = new HeadlessHost();
        var adapter = Initialized(host, "key");
        // HasAds is still false here, so this show is refused before it reaches the agent and does
        // not upset the count of shows at the end.
        Assert.Equal(NotLoaded, adapter.ShowReward("").Result);
        _agent.HasAds = true;

        var show = rewarded ? adapter.ShowReward("here") : adapter.ShowInterstitial("here");
        // A step that parses as a number is a wait, and any other is the name of a notice. A
        // reward 0.5 seconds after the close still counts, while one 2 seconds after comes too
        // late and the show has failed.
        foreach (var step in script.Split(' '))
        {
            if (float.TryParse(step, CultureInfo.InvariantCulture, out var seconds))
                host.Run(seconds);
            else
                _agent.Say(Enum.Parse<MediationNotice>(step));
            host.Step();
            // While one show is pending, both kinds are refused with Showing, and the pending show
            // is left undisturbed.
            if (!show.IsCompleted)
                Assert.Equal((Showing, Showing), (adapter.ShowReward("").Result, adapter.ShowInterstitial("").Result));
        }

        // Lets the wait for a late reward run out, since reading Result on an unfinished task
        // would block the thread that moves the clock.
        host.Run(2);
        Assert.Equal(expected, show.Result);
        Assert.Single(_agent.Calls, call => call.StartsWith("show", StringComparison.Ordinal));
    }

    [Fact]
    public void It_loads_everything_once_initialized_and_refuses_a_second_start()
    {
        using var host = new HeadlessHost();
        var adapter = Initialized(host, "key");
        // Closing an interstitial makes the adapter load the next, which is the second "load
        // Interstitial" below. BannerLoaded adds no call but makes the banner ready.
        _agent.Say(InterstitialClosed);
        _agent.Say(BannerLoaded);
        host.World.NotifyPause(true);

        Assert.Equal(
            [
                "initialize key", "validate", "load Interstitial", "load Rewarded", "load banner", "hide banner",
                "load Interstitial", "paused True",
            ],
            _agent.Calls);
        Assert.True(adapter.IsBannerReady());
        Assert.Equal("Already initialized", Assert.Throws<InvalidOperationException>(adapter.Initialize).Message);
    }

    [Fact]
    public void Without_an_app_key_it_only_warns_and_validates()
    {
        using var host = new HeadlessHost();
        Initialized(host, "");

        // The helper still sends the Initialized notice, and even that starts no load.
        Assert.Equal(["validate"], _agent.Calls);
        Assert.Equal(["IronSourceInitilizer Cannot init without AppKey"], host.Logged(LogLevel.Warning));
    }

    [Fact]
    public void Young_mode_sets_ten_pairs_and_the_segment_and_normal_mode_turns_every_pair()
    {
        using var host = new HeadlessHost();
        var adapter = Initialized(host, "key");
        // Drops the calls made while starting, so that the indices below count from the first call
        // of young mode.
        _agent.Calls.Clear();

        adapter.EnableYoungMode();
        adapter.DisableYoungMode();

        // Ten pairs and a segment from young mode, then ten pairs with other values from normal
        // mode, make 21 different calls. The slice from 7 up to 12 holds the last three young
        // pairs, the segment and the first normal pair. The key "ninth" is the one given in the
        // settings.
        Assert.Equal(21, _agent.Calls.Distinct().Count());
        Assert.Equal(
            [
                "Pangle_COPPA=1", "ninth=true", "AdMob_MaxContentRating=MAX_AD_CONTENT_RATING_PG", "segment children 12",
                "is_child_directed=false",
            ],
            _agent.Calls[7..12]);
    }

    [Theory]
    [InlineData(AdvertisingSourceType.IronSource, 0)]
    [InlineData(AdvertisingSourceType.YandexGames, 1)]
    public void The_desktop_agent_and_a_missing_debug_template_both_answer_not_loaded(AdvertisingSourceType type, int errors)
    {
        using var host = new HeadlessHost();
        host.World.Resources.Add(MediationSettings.ResourceName, new MediationSettings("key", "ninth"));
        var service = new AdvertisementsService(new AdvertisementConfig { AdvertisingSourceType = type });
        service.InitializeAsync(30);
        host.Run(70);

        // Two shows are asked for, yet the missing template is reported once.
        Assert.Equal((NotLoaded, NotLoaded), (service.ShowReward("").Result, service.ShowInterstitial("").Result));
        Assert.Equal(Enumerable.Repeat("Advertisement: AdvertisementDebug not found!", errors), host.Errors);
    }

    private IronSourceAdapter Initialized(HeadlessHost host, string appKey)
    {
        // The settings must be in the resources before Initialize, because the adapter takes its
        // app key from them. The step and the notice then complete the start, after which the
        // adapter begins to load.
        host.World.Resources.Add(MediationSettings.ResourceName, new MediationSettings(appKey, "ninth"));
        var adapter = host.Add(new SceneObject("ads")).Add(new IronSourceAdapter(_agent));
        adapter.Initialize();
        host.Step();
        _agent.Say(MediationNotice.Initialized);
        return adapter;
    }
}
