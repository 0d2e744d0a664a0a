/*
 * Turns a yes-or-no answer into the matching show or hide call on the advertising service.
 */
using AdsKit.Services;

namespace Game.Ads;

internal static class Banners
{
    public static void SetBannerShown(this IAdvertisementService service, bool shown)
    {
        if (shown)
            service.ShowBanner();
        else
            service.HideBanner();
    }
}
