/*
 * Lets an interstitial through only when more than the interval has passed since the last attempt
 * or ResetTimer, measured with the time service it is given.
 */
namespace AdsKit.Services;

public sealed class TimedInterstitialService(
    IAdvertisementService advertisementsService,
    IAdvertisementsTimeService advertisementsTimeService,
    float interval) : ITimedInterstitialService
{
    private const string Placement = "interstitial-timer";

    /// <summary>
    /// Starts at 0, so the first interval counts from the zero of the time service.
    /// </summary>
    private float _lastShow;
    private float _interval = interval;

    public void ResetTimer() => _lastShow = advertisementsTimeService.CurrentTime;

    public void SetInterval(float interval) => _interval = interval;

    public Task<AdvertisementStatus> ShowInterstitialIfNeededAsync()
    {
        // The bound is inclusive: with an interval of 180 and a last show at 0, the gate is still
        // shut at 180 and open just after.
        if (advertisementsTimeService.CurrentTime - _lastShow <= _interval)
            return Task.FromResult(AdvertisementStatus.Failed);

        // The interval starts over whatever comes of the show.
        ResetTimer();
        return advertisementsService.ShowInterstitial(Placement);
    }
}
