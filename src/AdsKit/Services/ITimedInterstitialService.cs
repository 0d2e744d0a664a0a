namespace AdsKit.Services;

/// <summary>A gate that keeps interstitials a minimum interval apart.</summary>
public interface ITimedInterstitialService
{
    void ResetTimer();

    /// <summary>Answers <see cref="AdvertisementStatus.Failed"/> while the gate is shut.</summary>
    Task<AdvertisementStatus> ShowInterstitialIfNeededAsync();
}
