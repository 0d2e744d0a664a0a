namespace AdsKit;

/// <summary>What an ad source and the service in front of it both offer.</summary>
public interface IAdvertisementDisplay
{
    event Action? OnInterstitialAdLoadedEvent;

    event Action? OnRewardedAdLoadedEvent;

    event Action? OnBannerAdLoadedEvent;

    bool IsInterstitialReady();

    bool IsRewardReady();

    bool IsBannerReady();

    Task<AdvertisementStatus> ShowInterstitial(string placementName);

    Task<AdvertisementStatus> ShowReward(string placementName);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();
}
