namespace AdsKit.Services;

public interface IAdvertisementService : IAdvertisementDisplay
{
    /// <summary>Starts advertising in the mode that the age selects. Later subscribers hear of no loaded ad.</summary>
    Task InitializeAsync(int age);

    /// <summary>Ends interstitials and banners for this run. Rewarded ads stay, since the player asks for them.</summary>
    void DisableAds();
}
