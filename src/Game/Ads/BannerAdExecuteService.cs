/*
 * Sets the banner after a scene loads: the checker's answer for that screen decides, and a refusal
 * hides a banner already showing.
 */
using AdsKit.Services;
using Game.Core;

namespace Game.Ads;

public sealed class BannerAdExecuteService(
    IGameScreenService sceneService,
    IAdvertisementService advertisementService,
    IAdsForLevelChecker adsForLevelChecker) : ANewSceneAdExecuteService(sceneService)
{
    protected override void OnNewSceneLoaded(GameScreen screenType) =>
        advertisementService.SetBannerShown(adsForLevelChecker.CheckBanner(screenType));
}
