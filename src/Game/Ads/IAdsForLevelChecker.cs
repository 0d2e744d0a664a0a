using Game.Core;

namespace Game.Ads;

/// <summary>Says on which screens each kind of advertisement is allowed.</summary>
public interface IAdsForLevelChecker
{
    bool CheckInterstitial(GameScreen screenType);

    bool CheckBanner(GameScreen screenType);
}
