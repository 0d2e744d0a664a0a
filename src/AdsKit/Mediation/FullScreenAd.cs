/*
 * Tells interstitial from rewarded ads in agent calls; banners have their own methods.
 */
namespace AdsKit.Mediation;

public enum FullScreenAd
{
    Interstitial,
    Rewarded,
}
