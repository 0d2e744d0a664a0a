/*
 * Counts down in a window, then shows the interstitial. Initialize must run first, since it makes
 * the window that Execute drives and hides again at the end. Execute is lazy: nothing, not even
 * its check for the window, runs until the caller takes the first step.
 */
using Engine.Flows;

namespace AdsKit.Timer;

/// <summary>Warns the player with a countdown before the interstitial.</summary>
public sealed class YandexGamesInterstitialTimerShowHandler(string placementName) : ITimerHandler
{
    private const int WarningSeconds = 5;

    private YandexGamesCountdownWindow? _yandexGamesCountdownWindow;

    public void Initialize()
    {
        var template = Resources.Load<Template<YandexGamesCountdownWindow>>(YandexGamesCountdownWindow.ResourceName)
            ?? throw new InvalidOperationException($"Advertisement: {YandexGamesCountdownWindow.ResourceName} not found!");
        _yandexGamesCountdownWindow = template.Instantiate();
        _yandexGamesCountdownWindow.HideMessage();
    }

    public IEnumerable<Task> Execute()
    {
        var window = _yandexGamesCountdownWindow ?? throw new InvalidOperationException("The handler is not initialized");
        window.ShowMessage();
        try
        {
            // Shows 5, 4, 3, 2, 1 and 0 with a wait after each, so six waits pass before the
            // interstitial.
            for (var seconds = WarningSeconds; seconds >= 0; seconds--)
            {
                window.SetRemainingSeconds(seconds);
                yield return Flow.Delay(1);
            }

            yield return Advertisement.ShowInterstitial(placementName);
        }
        finally
        {
            // Also when the timer is stopped in mid-count.
            window.HideMessage();
        }
    }
}
