/*
 * Answers every call of an ad source without doing anything: nothing is ever ready, and shows end
 * at once.
 */
namespace AdsKit.Sources;

/// <summary>Stands in for a source that could not be built, so that the game runs on without advertisements.</summary>
internal sealed class EmptyAdvertisingSource : IAdvertisingSource
{
    /// <summary>
    /// The empty accessors drop the handler, since no load will ever be announced.
    /// </summary>
    public event Action? OnInterstitialAdLoadedEvent { add { } remove { } }

    public event Action? OnRewardedAdLoadedEvent { add { } remove { } }

    public event Action? OnBannerAdLoadedEvent { add { } remove { } }

    public bool IsInterstitialReady() => false;

    public bool IsRewardReady() => false;

    public bool IsBannerReady() => false;

    /// <summary>
    /// NotLoaded is an ordinary answer that callers must handle anyway, so they need no special
    /// case for a missing source.
    /// </summary>
    public Task<AdvertisementStatus> ShowInterstitial(string placementName) => Task.FromResult(AdvertisementStatus.NotLoaded);

    public Task<AdvertisementStatus> ShowReward(string placementName) => Task.FromResult(AdvertisementStatus.NotLoaded);

    public void Initialize() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public void EnableYoungMode() { }

    public void DisableYoungMode() { }
}
