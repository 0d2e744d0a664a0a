/*
 * Gives static access to one ad source and one interstitial countdown, both held in a RunState
 * fetched from the current world. Initialize comes first: it creates a scene object that is kept
 * across scene loads, puts the timer's runner and the source on it, and hands the source the
 * handlers subscribed so far. A show passes CheckInitialize, then the source, then
 * ResumeTimerAfter, which lets the countdown go on. Before Initialize, show and banner calls log
 * an error and show nothing, while the ready checks and the pause, unpause, reset and stop calls
 * throw.
 */
using AdsKit.Config;
using AdsKit.Services;
using AdsKit.Sources;
using AdsKit.Timer;
using Engine.Storage;

namespace AdsKit;

/// <summary>
/// Advertising for code that has no container: a static facade with a source and an interstitial timer of its own, apart from
/// those of <see cref="IAdvertisementService"/>. The one instance runs the timer.
/// </summary>
public sealed class Advertisement : Component
{
    public const string ConfigResourceName = "AdvertisementConfig";
    public const string ADVERTISEMENT_DISABLED_KEY = "advertisement_disabled";
    public const int MAX_CHILDREN_AGE = AdvertisementsService.MAX_CHILDREN_AGE;

    private const string NotInitialized = "Advertisement: Not initialized!";

    private Advertisement()
    {
    }

    public static event Action? OnInterstitialAdLoadedEvent
    {
        // The handler goes into RunState and not to the source, so subscribing works before any
        // source exists.
        add => Run.InterstitialLoaded += value;
        remove => Run.InterstitialLoaded -= value;
    }

    public static event Action? OnRewardedAdLoadedEvent
    {
        add => Run.RewardedLoaded += value;
        remove => Run.RewardedLoaded -= value;
    }

    public static event Action? OnBannerAdLoadedEvent
    {
        add => Run.BannerLoaded += value;
        remove => Run.BannerLoaded -= value;
    }

    public static bool IsInitialized => Run.Source is not null;

    public static bool AdvertisementDisabled => Run.IsDisabled;

    /// <summary>
    /// Looked up on each access and not cached in a static field, so the state belongs to whichever
    /// world is current.
    /// </summary>
    private static RunState Run => World.Current.Shared<RunState>();

    private static IAdvertisingSource Source => Run.Source ?? throw new InvalidOperationException(NotInitialized);

    private static AdvertisementTimer Timer => Run.Timer ?? throw new InvalidOperationException(NotInitialized);

    /// <summary>
    /// Null both before Initialize, with an error logged, and after ads were disabled, without one;
    /// the banner methods then do nothing.
    /// </summary>
    private static IAdvertisingSource? BannerSource => CheckInitialize() && !AdvertisementDisabled ? Source : null;

    /// <summary>Runs before the first scene. No age is known by then, so it starts in young mode.</summary>
    public static void AutoInitialize()
    {
        // The pattern also fails on a null config. Once this has succeeded, a later Initialize
        // with the real age returns at once and the young mode stays.
        if (LoadConfig() is { AutoInitialize: true } config)
            Initialize(0, config);
    }

    public static AdvertisementConfig? LoadConfig()
    {
        var config = Resources.Load<AdvertisementConfig>(ConfigResourceName);
        if (config is null)
            Log.Error("Advertisement: AdvertisementConfig not found!");
        return config;
    }

    public static void Initialize(int userAge)
    {
        if (LoadConfig() is { } config)
            Initialize(userAge, config);
    }

    public static void Initialize(int userAge, AdvertisementConfig config)
    {
        if (IsInitialized)
            return;

        var root = World.Current.Stage.Add(new SceneObject("Advertisement"));
        World.Current.Stage.KeepAcrossLoads(root);
        // The presence of the key decides, whatever value is stored under it.
        Run.IsDisabled = Preferences.Has(ADVERTISEMENT_DISABLED_KEY);
        Run.Timer = new AdvertisementTimer(root.Add(new Advertisement()));
        // Ages up to and including 12 get young mode: 12 does, 13 does not. From this assignment
        // on IsInitialized is true, so Timer has to be set before it.
        Run.Source = AdvertisementSourceBuilder.Build(config, userAge <= MAX_CHILDREN_AGE, root);
        Source.Initialize();
        // Delegates are immutable, so this passes on the handlers present now; one added to
        // RunState later does not reach the source.
        Source.OnBannerAdLoadedEvent += Run.BannerLoaded;
        Source.OnInterstitialAdLoadedEvent += Run.InterstitialLoaded;
        Source.OnRewardedAdLoadedEvent += Run.RewardedLoaded;
    }

    public static bool CheckInitialize()
    {
        if (!IsInitialized)
            Log.Error(NotInitialized);
        return IsInitialized;
    }

    public static async Task<AdvertisementStatus> ShowInterstitial(string placementName)
    {
        if (!CheckInitialize())
            return AdvertisementStatus.NotLoaded;
        if (AdvertisementDisabled)
            return AdvertisementStatus.Disabled;

        return ResumeTimerAfter(await Source.ShowInterstitial(placementName), resetOnCompletion: true);
    }

    public static async Task<AdvertisementStatus> ShowReward(string placementName, bool resetInterstitialTimer)
    {
        // AdvertisementDisabled is not checked here, because disabling ends only interstitials and
        // banners.
        if (!CheckInitialize())
            return AdvertisementStatus.NotLoaded;

        // Paused before the show, so that the countdown cannot bring up an interstitial over the
        // rewarded ad.
        Timer.Pause();
        return ResumeTimerAfter(await Source.ShowReward(placementName), resetInterstitialTimer);
    }

    public static void ShowBanner() => BannerSource?.ShowBanner();

    public static void HideBanner() => BannerSource?.HideBanner();

    public static void DestroyBanner() => BannerSource?.DestroyBanner();

    /// <summary>
    /// Reports the source's answer even when ads are disabled, and throws before Initialize.
    /// </summary>
    public static bool IsInterstitialReady() => Source.IsInterstitialReady();

    public static bool IsRewardReady() => Source.IsRewardReady();

    public static bool IsBannerReady() => Source.IsBannerReady();

    /// <summary>Ends interstitials and banners, in this run and every later one.</summary>
    public static void DisableAdvertisement()
    {
        Run.IsDisabled = true;
        // Asks the source directly, since BannerSource is null once IsDisabled is set. Before
        // Initialize there is no source, but the stored key still takes effect at the next start.
        Run.Source?.DestroyBanner();
        Preferences.Set(ADVERTISEMENT_DISABLED_KEY, 1);
    }

    public static void StartInterstitialTimer(int seconds, bool loop, ITimerHandler? timerHandler)
    {
        if (!CheckInitialize())
            return;

        // The handler is initialized before the countdown that will execute it. A timer already
        // running ignores Start and keeps its old handler and length, so stop it first to change
        // them.
        timerHandler ??= new InterstitialTimerShowHandler("");
        timerHandler.Initialize();
        Timer.Start(seconds, loop, timerHandler);
    }

    public static void PauseInterstitialTimer() => Timer.Pause();

    public static void UnpauseInterstitialTimer() => Timer.Unpause();

    public static void ResetInterstitialTimer() => Timer.Reset();

    public static void StopInterstitialTimer() => Timer.Stop();

    private static AdvertisementStatus ResumeTimerAfter(AdvertisementStatus status, bool resetOnCompletion)
    {
        if (resetOnCompletion && status == AdvertisementStatus.Completed)
            Timer.Reset();
        // Needed for shows that did not complete or ask for no reset, as Reset lifts the pause by
        // itself. There is a single pause flag, so this also ends a pause set through
        // PauseInterstitialTimer.
        Timer.Unpause();
        return status;
    }

    private sealed class RunState
    {
        public Action? InterstitialLoaded;
        public Action? RewardedLoaded;
        public Action? BannerLoaded;
        public bool IsDisabled;
        public AdvertisementTimer? Timer;
        public IAdvertisingSource? Source;
    }
}
