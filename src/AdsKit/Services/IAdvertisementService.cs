namespace AdsKit.Services;

public interface IAdvertisementService : IAdvertisementDisplay
{
    /// <summary>Starts advertising in the mode that the age selects. Only handlers subscribed by now will hear of loaded ads.</summary>
    Task InitializeAsync(int age);

    /// <summary>Ends interstitials and banners for this run. Rewarded advertisements stay, since the player asks for them.</summary>
    void DisableAds();
}
