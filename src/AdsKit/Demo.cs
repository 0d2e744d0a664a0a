/*
 * Wires eight buttons to the static facade when the component wakes, as a way to try each call by
 * hand. It does not initialize advertising itself, so that must have happened before the buttons
 * are of use.
 */
using AdsKit.Timer;
using Engine.Flows;
using Engine.UI;

namespace AdsKit;

/// <summary>A button for each thing that the <see cref="Advertisement"/> facade can do.</summary>
public sealed class Demo : Component
{
    private const int TimerSeconds = 60;

    public required Button ShowReward { get; init; }

    public required Button ShowInterstitial { get; init; }

    public required Button StartInterstitialTimer { get; init; }

    public required Button StopInterstitialTimer { get; init; }

    public required Button PauseInterstitialTimer { get; init; }

    public required Button UnpauseInterstitialTimer { get; init; }

    public required Button ShowBanner { get; init; }

    public required Button HideBanner { get; init; }

    protected override void Wake()
    {
        // A click handler cannot await, so Flow.Start takes the task and the resulting status is
        // dropped.
        Bind(ShowReward, () => Flow.Start(Advertisement.ShowReward("", resetInterstitialTimer: true)));
        Bind(ShowInterstitial, () => Flow.Start(Advertisement.ShowInterstitial("")));
        Bind(ShowBanner, Advertisement.ShowBanner);
        Bind(HideBanner, Advertisement.HideBanner);
        Bind(StartInterstitialTimer, StartTimer);
        Bind(StopInterstitialTimer, Advertisement.StopInterstitialTimer);
        Bind(PauseInterstitialTimer, Advertisement.PauseInterstitialTimer);
        Bind(UnpauseInterstitialTimer, Advertisement.UnpauseInterstitialTimer);
    }

    /// <summary>
    /// With loop set, the countdown starts over after each run of the handler until it is stopped.
    /// Further clicks while it runs change nothing.
    /// </summary>
    private static void StartTimer() =>
        Advertisement.StartInterstitialTimer(TimerSeconds, loop: true, new YandexGamesInterstitialTimerShowHandler(""));

    /// <summary>
    /// AddTo ties the subscription to this component, so it does not have to be removed by hand.
    /// </summary>
    private void Bind(Button button, Action action) => button.OnClick.Listen(action).AddTo(this);
}
