/*
 * Lists what an agent can report; IronSourceAdapter and FullScreenShow each act on some of these.
 */
namespace AdsKit.Mediation;

public enum MediationNotice
{
    Initialized,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowFailed,
    InterstitialClosed,
    RewardedReady,
    RewardedLoadFailed,
    RewardedShowFailed,
    RewardGranted,
    RewardedClosed,
    BannerLoaded,
    BannerLoadFailed,
}
