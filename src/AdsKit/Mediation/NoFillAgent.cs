/*
 * Plays the part of an agent that starts up normally but has no ad to offer. Calls that need an
 * answer go through Notify, which publishes a notice on Notices after a delay; the rest do
 * nothing. The adapter therefore runs its whole startup and retry cycle against it.
 */
using Engine.Flows;

namespace AdsKit.Mediation;

/// <summary>The desktop's mediation agent. It talks to nobody, so every load fails.</summary>
public sealed class NoFillAgent : IMediationAgent
{
    // The adapter answers a failed load with another, so failures must take their time.
    private const float LoadSeconds = 30;

    private readonly Subject<MediationNotice> _notices = new();

    public IObservable<MediationNotice> Notices => _notices;

    public string PluginVersion { get; set; } = "";

    public void Initialize(string appKey) => Notify(MediationNotice.Initialized, 0);

    /// <summary>
    /// With the adapter's retry, one interstitial request fails about every 30 seconds instead of
    /// in a tight loop.
    /// </summary>
    public void Load(FullScreenAd kind) => Notify(
        kind == FullScreenAd.Rewarded ? MediationNotice.RewardedLoadFailed : MediationNotice.InterstitialLoadFailed, LoadSeconds);

    /// <summary>
    /// Because this is false, the adapter's Show answers NotLoaded and does not get as far as Show
    /// below.
    /// </summary>
    public bool IsReady(FullScreenAd kind) => false;

    public void Show(FullScreenAd kind, string placementName) =>
        Notify(kind == FullScreenAd.Rewarded ? MediationNotice.RewardedShowFailed : MediationNotice.InterstitialShowFailed, 0);

    public void LoadBottomBanner() => Notify(MediationNotice.BannerLoadFailed, LoadSeconds);

    public void ValidateIntegration() { }

    public void SetMetaData(string key, string value) { }

    public void SetSegment(string name, int age) { }

    public void NotifyPause(bool paused) { }

    public void DisplayBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    private void Notify(MediationNotice notice, float afterSeconds)
    {
        // Not awaited, so the caller returns while the delay runs, and several notices can be
        // pending at once.
        Flow.Start(Later());

        async Task Later()
        {
            // Unscaled time keeps the delay the same when the game is slowed or paused through its
            // time scale.
            await Flow.DelayUnscaled(afterSeconds);
            _notices.OnNext(notice);
        }
    }
}
