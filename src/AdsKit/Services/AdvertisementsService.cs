/*
 * Offers advertising as an injectable service over a source that it builds for itself. The source
 * exists from construction, but InitializeAsync has to run before it loads ads. Most calls pass
 * straight through; DisableAds sets a flag that stops interstitials and new banners and leaves
 * rewarded ads alone.
 */
using AdsKit.Config;
using AdsKit.Sources;

namespace AdsKit.Services;

public sealed class AdvertisementsService(AdvertisementConfig advertisementConfig) : IAdvertisementService
{
    public const int MAX_CHILDREN_AGE = 12;

    // Until an age is known, the player is taken for a child.
    private readonly IAdvertisingSource _advertisingSource =
        AdvertisementSourceBuilder.Build(advertisementConfig, youngMode: true, root: null);

    private bool _advertisingEnabled = true;

    public event Action? OnInterstitialAdLoadedEvent;

    public event Action? OnRewardedAdLoadedEvent;

    public event Action? OnBannerAdLoadedEvent;

    public Task InitializeAsync(int age)
    {
        // The mode is corrected before the source starts: 12 keeps young mode, 13 turns it off.
        _advertisingSource.SetYoungMode(age <= MAX_CHILDREN_AGE);
        _advertisingSource.Initialize();
        // This copies the handlers subscribed by now, so callers subscribe before InitializeAsync.
        _advertisingSource.OnBannerAdLoadedEvent += OnBannerAdLoadedEvent;
        _advertisingSource.OnInterstitialAdLoadedEvent += OnInterstitialAdLoadedEvent;
        _advertisingSource.OnRewardedAdLoadedEvent += OnRewardedAdLoadedEvent;
        // The task is complete at once and does not mean that the source has finished starting or
        // has an ad ready.
        return Task.CompletedTask;
    }

    /// <summary>
    /// Once ads are disabled, the answer is Completed without a show, whereas the static facade
    /// answers Disabled.
    /// </summary>
    public Task<AdvertisementStatus> ShowInterstitial(string placementName) =>
        _advertisingEnabled ? _advertisingSource.ShowInterstitial(placementName) : Task.FromResult(AdvertisementStatus.Completed);

    public Task<AdvertisementStatus> ShowReward(string placementName) => _advertisingSource.ShowReward(placementName);

    public bool IsInterstitialReady() => _advertisingSource.IsInterstitialReady();

    public bool IsRewardReady() => _advertisingSource.IsRewardReady();

    public bool IsBannerReady() => _advertisingSource.IsBannerReady();

    public void ShowBanner()
    {
        if (_advertisingEnabled)
            _advertisingSource.ShowBanner();
    }

    public void HideBanner() => _advertisingSource.HideBanner();

    public void DestroyBanner() => _advertisingSource.DestroyBanner();

    public void DisableAds()
    {
        // Held in memory only, so a new service starts with ads enabled. HideBanner does not check
        // the flag and still reaches the source.
        _advertisingEnabled = false;
        HideBanner();
    }
}
