/*
 * Presents a mediation agent as an ad source. Initialize waits a frame, reads the app key and
 * starts the agent; the agent's Initialized notice then leads to SetUpCallbacks, which subscribes
 * React and requests the first ads. From then on React keeps an interstitial loading and raises
 * the loaded events. Show takes the single slot in _showing and lets a FullScreenShow listen to
 * the same notices until the ad is over.
 */
using AdsKit.Sources;
using Engine.Flows;

namespace AdsKit.Mediation;

/// <summary>The ad source in front of the mediation service.</summary>
public sealed class IronSourceAdapter(IMediationAgent agent) : Component, IAdvertisingSource
{
    private const string PluginVersion = "7.2.1-ri";
    private const string ChildrenSegment = "children";
    private const int ChildrenSegmentAge = 12;

    /// <summary>
    /// Both flags are false before the first attempt and after one that found no key, and only then
    /// does Initialize go ahead.
    /// </summary>
    private bool _initialized;
    private bool _initializationInProcess;
    // One full-screen advertisement at a time, of either kind.
    private FullScreenShow? _showing;
    private bool _isBannerLoaded;

    public event Action? OnInterstitialAdLoadedEvent;

    public event Action? OnRewardedAdLoadedEvent;

    public event Action? OnBannerAdLoadedEvent;

    /// <summary>
    /// Null when the resource is missing. SetMetaData tolerates that, while InitializeAgent throws.
    /// </summary>
    private static MediationSettings? Settings => Resources.Load<MediationSettings>(MediationSettings.ResourceName);

    public void Initialize()
    {
        if (_initialized)
            throw new InvalidOperationException("Already initialized");
        if (_initializationInProcess)
            throw new InvalidOperationException("Initialization in process");

        _initializationInProcess = true;
        Flow.Start(InitializeAgent());
    }

    public bool IsInterstitialReady() => agent.IsReady(FullScreenAd.Interstitial);

    public bool IsRewardReady() => agent.IsReady(FullScreenAd.Rewarded);

    public bool IsBannerReady() => _isBannerLoaded;

    public Task<AdvertisementStatus> ShowInterstitial(string placementName) =>
        Show(FullScreenAd.Interstitial, placementName);

    public Task<AdvertisementStatus> ShowReward(string placementName) =>
        Show(FullScreenAd.Rewarded, placementName);

    public void ShowBanner() => agent.DisplayBanner();

    public void HideBanner() => agent.HideBanner();

    public void DestroyBanner() => agent.DestroyBanner();

    /// <summary>
    /// Called before Initialize by the code that builds the source, so the agent has the audience
    /// data before it starts.
    /// </summary>
    public void EnableYoungMode()
    {
        SetMetaData(young: true);
        agent.SetSegment(ChildrenSegment, ChildrenSegmentAge);
    }

    public void DisableYoungMode() => SetMetaData(young: false);

    /// <summary>
    /// Emptying the slot also ends a Show that is still waiting, which then returns Failed unless
    /// its success was already heard.
    /// </summary>
    public void ResetAdvertisingStatus() => _showing = null;

    public void RewardClosedWithStatus(AdvertisementStatus status) => ResetAdvertisingStatus();

    public void InterstitialClosedWithStatus(AdvertisementStatus status)
    {
        // The slot is freed whatever the status says, and then the next interstitial is requested.
        ResetAdvertisingStatus();
        LoadInterstitial();
    }

    protected override void Wake() => Device.OnPause.Listen(agent.NotifyPause).AddTo(this);

    private async Task InitializeAgent()
    {
        // Lets the caller finish its own setup first; the facade, for one, attaches its event
        // handlers only after Initialize has returned.
        await Flow.NextFrame();
        var appKey = Settings?.AndroidAppKey;
        // Without a key the attempt ends here; with one it lasts until the agent answers.
        _initializationInProcess = !string.IsNullOrEmpty(appKey);
        // Null means that the settings are missing, which is an error. An empty key only logs a
        // warning, and Initialize may then be called again.
        if (appKey is null)
            throw new InvalidOperationException($"Advertisement: {MediationSettings.ResourceName} not found!");

        if (appKey == "")
        {
            Log.Warning("IronSourceInitilizer Cannot init without AppKey");
        }
        else
        {
            // Subscribed before the agent starts, so that its answer is not missed. Take(1) keeps
            // a repeated Initialized notice from subscribing React twice and doubling each
            // reaction.
            agent.Notices.Where(notice => notice == MediationNotice.Initialized).Take(1).Listen(SetUpCallbacks).AddTo(this);
            agent.Initialize(appKey);
            agent.PluginVersion = PluginVersion;
        }

        agent.ValidateIntegration();
    }

    private void SetUpCallbacks()
    {
        (_initialized, _initializationInProcess) = (true, false);
        // React listens before the first loads are requested, so that it hears how they end.
        agent.Notices.Listen(React).AddTo(this);
        LoadInterstitial();
        agent.Load(FullScreenAd.Rewarded);
        agent.LoadBottomBanner();
        // The banner is loaded ahead of time but kept hidden until ShowBanner asks for it.
        agent.HideBanner();
    }

    private void React(MediationNotice notice)
    {
        switch (notice)
        {
            // What these mean for the advertisement on screen, the show itself hears.
            case MediationNotice.InterstitialClosed:
            case MediationNotice.InterstitialShowFailed or MediationNotice.InterstitialLoadFailed:
                // A failed load is answered with another at once, so the pace of retries is set by
                // how long the agent takes to fail.
                LoadInterstitial();
                break;
            case MediationNotice.RewardedReady:
                OnRewardedAdLoadedEvent?.Invoke();
                break;
            case MediationNotice.InterstitialReady:
                OnInterstitialAdLoadedEvent?.Invoke();
                break;
            case MediationNotice.BannerLoaded:
                _isBannerLoaded = true;
                OnBannerAdLoadedEvent?.Invoke();
                break;
            case MediationNotice.BannerLoadFailed:
                _isBannerLoaded = false;
                break;
        }
    }

    private async Task<AdvertisementStatus> Show(FullScreenAd kind, string placementName)
    {
        // Refuses a second ad of either kind while one is up, leaving the first undisturbed.
        if (_showing is not null)
            return AdvertisementStatus.Showing;
        if (!agent.IsReady(kind))
            return AdvertisementStatus.NotLoaded;

        var show = _showing = new FullScreenShow(kind);
        // Listens before agent.Show, so that a notice raised during that call counts. The
        // subscription ends with the show, and later notices do not touch its result.
        using (agent.Notices.Listen(show.Hear))
        {
            agent.Show(kind, placementName);
            // Waits for the ad to end or for the slot to be taken away. A rewarded ad closed at
            // 10.0 s with the reward reported at 10.5 s completes; without a reward it is over at
            // 11.0 s and fails.
            await Flow.Until(() => show.IsOver || _showing != show);
        }

        // After ResetAdvertisingStatus the slot may already belong to a newer show, which must not
        // be cleared here.
        if (_showing == show)
            _showing = null;
        return show.Succeeded ? AdvertisementStatus.Completed : AdvertisementStatus.Failed;
    }

    private void LoadInterstitial()
    {
        // An interstitial that is ready is kept and not requested again.
        if (!IsInterstitialReady())
            agent.Load(FullScreenAd.Interstitial);
    }

    private void SetMetaData(bool young)
    {
        foreach (var (key, value) in AudienceMetaData.For(young, Settings?.ExtraChildDirectedKey))
            agent.SetMetaData(key, value);
    }
}
