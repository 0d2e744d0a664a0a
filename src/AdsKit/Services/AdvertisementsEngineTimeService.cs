/*
 * Reads the engine's unscaled clock, so the time scale does not matter.
 */
namespace AdsKit.Services;

public sealed class AdvertisementsEngineTimeService : IAdvertisementsTimeService
{
    public float CurrentTime => (float)Time.UnscaledNow;
}
