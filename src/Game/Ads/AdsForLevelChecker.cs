/*
 * Decides by screen and tutorial state whether ads may appear; a tutorial level refuses both
 * kinds.
 */
using Game.Core;
using Game.Core.Levels;

namespace Game.Ads;

public sealed class AdsForLevelChecker(ILevelTutorialChecker levelTutorialChecker) : IAdsForLevelChecker
{
    public bool CheckInterstitial(GameScreen screenType) =>
        screenType is not (GameScreen.WinScreen or GameScreen.LoseScreen or GameScreen.MainMenu)
        && !levelTutorialChecker.IsLevelTutorial();

    /// <summary>
    /// Unlike interstitials, banners are allowed on the win and lose screens but not on the pause
    /// screen.
    /// </summary>
    public bool CheckBanner(GameScreen screenType) =>
        screenType is not (GameScreen.MainMenu or GameScreen.PauseScreen) && !levelTutorialChecker.IsLevelTutorial();
}
