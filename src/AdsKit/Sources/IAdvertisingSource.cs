namespace AdsKit.Sources;

public interface IAdvertisingSource : IAdvertisementDisplay
{
    void Initialize();

    /// <summary>Asks for advertising that is fit for children.</summary>
    void EnableYoungMode();

    void DisableYoungMode();
}
