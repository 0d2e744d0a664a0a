/*
 * Shows the interstitial of the given placement as its single step, with nothing to prepare.
 */
namespace AdsKit.Timer;

public sealed class InterstitialTimerShowHandler(string placementName) : ITimerHandler
{
    public void Initialize()
    {
    }

    public IEnumerable<Task> Execute()
    {
        yield return Advertisement.ShowInterstitial(placementName);
    }
}
