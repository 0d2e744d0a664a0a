namespace AdsKit.Services;

public interface IAdvertisementsTimeService
{
    /// <summary>Real seconds since the program started.</summary>
    float CurrentTime { get; }
}
