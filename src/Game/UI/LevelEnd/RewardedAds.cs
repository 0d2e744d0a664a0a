using AdsKit;
using AdsKit.Services;
using Game.Core.Services;
using Game.UI.Popup;

namespace Game.UI.LevelEnd;

internal static class RewardedAds
{
    /// <summary>True if the advertisement was watched to its end; otherwise the player is told that it was not.</summary>
    public static async Task<bool> EarnReward(this IAdvertisementService ads, string placement, IMessagePopupService popups)
    {
        if (await ads.ShowReward(placement) == AdvertisementStatus.Completed)
            return true;

        popups.ShowAdFailed();
        return false;
    }
}
