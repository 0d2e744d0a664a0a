/*
 * Simulates ads with panels, so that game code can be tried without a network. A show activates
 * its panel, waits for a button press and turns that press into a status. Update counts pointer
 * presses and flips _testAdDisabled, which the show methods read when they start. Banner calls and
 * mode changes only write to the log.
 */
using Engine.Flows;
using Engine.Input;
using Engine.UI;

namespace AdsKit.Sources;

/// <summary>
/// A source whose advertisements are plain panels with buttons. Six quick presses anywhere switch it to completing every show
/// at once, and six more switch it back.
/// </summary>
public sealed class AdvertisementDebug : Component, IAdvertisingSource
{
    private const int PressesToSwitch = 6;

    private double _lastClickTime;
    private int _clickCount;
    private bool _testAdDisabled;

#pragma warning disable CS0067 // Its advertisements are always ready, so it has no load to announce.
    public event Action? OnInterstitialAdLoadedEvent;

    public event Action? OnRewardedAdLoadedEvent;

    public event Action? OnBannerAdLoadedEvent;
#pragma warning restore CS0067

    public required SceneObject InterstitialPanel { get; init; }

    public required Button InterstitialCloseButton { get; init; }

    public required SceneObject RewardPanel { get; init; }

    public required Button RewardCloseButton { get; init; }

    public required Button RewardGetRewardButton { get; init; }

    /// <summary>
    /// Gives the first press a time to be measured from.
    /// </summary>
    public void Initialize() => _lastClickTime = Time.UnscaledNow;

    public bool IsInterstitialReady() => true;

    public bool IsRewardReady() => true;

    public bool IsBannerReady() => true;

    public async Task<AdvertisementStatus> ShowInterstitial(string placementName)
    {
        // Read once at the start, so switching while a panel is open does not close it.
        if (_testAdDisabled)
            return AdvertisementStatus.Completed;

        Report("Show <Interstitial> ad!");
        InterstitialPanel.Active = true;
        // The panel has a single way out, so an interstitial that was opened always ends as
        // Completed.
        await InterstitialCloseButton.OnClick.NextValue();
        InterstitialPanel.Active = false;
        Report("Interstitial ad - Completed!");
        return AdvertisementStatus.Completed;
    }

    public async Task<AdvertisementStatus> ShowReward(string placementName)
    {
        if (_testAdDisabled)
            return AdvertisementStatus.Completed;

        Report("Show <Reward> ad!");
        RewardPanel.Active = true;
        // Each button is mapped to the status it stands for, and the first press on either
        // decides: closing gives Failed, taking the reward gives Completed.
        var closed = RewardCloseButton.OnClick.Select(_ => AdvertisementStatus.Failed);
        var rewarded = RewardGetRewardButton.OnClick.Select(_ => AdvertisementStatus.Completed);
        var status = await closed.Merge(rewarded).NextValue();
        RewardPanel.Active = false;
        // Clears the listeners of both buttons, including the one that was not pressed, before the
        // next show subscribes again.
        ClearRewardButtons();
        Report($"Reward ad - {status}!");
        return status;
    }

    public void ShowBanner() => ReportBanner("Show");

    public void HideBanner() => ReportBanner("Hide");

    public void DestroyBanner() => ReportBanner("Destroy");

    public void EnableYoungMode() => Report("Enable young mode!");

    public void DisableYoungMode() => Report("Disabled young mode!");

    public void ClearRewardButtons()
    {
        RewardCloseButton.RemoveAllListeners();
        RewardGetRewardButton.RemoveAllListeners();
    }

    protected override void Update()
    {
        if (!PointerInput.Current.WentDown)
            return;

        // Measured in unscaled time, so presses still count while the game's time scale is 0.
        var gap = TimeSpan.FromSeconds(Time.UnscaledNow - _lastClickTime);
        // Seconds is the whole-second part: a gap of 0.4 s gives 0 and extends the series, while
        // 1.2 s gives 1 and starts a new series with this press as its first.
        _clickCount = gap.Seconds <= 0 ? _clickCount + 1 : 1;
        _lastClickTime = Time.UnscaledNow;
        // Six presses 0.3 s apart count 1 to 6, and the sixth goes on to switch. The count then
        // returns to 0, so switching back takes six more.
        if (_clickCount < PressesToSwitch)
            return;

        (_clickCount, _testAdDisabled) = (0, !_testAdDisabled);
        Report($"Test ad enabled: {_testAdDisabled}");
    }

    private static void Report(string message) => Log.Info($"[{nameof(AdvertisementDebug)}] {message}");

    private void ReportBanner(string action)
    {
        // Stays quiet while shows complete by themselves, as banner calls have no other effect
        // here.
        if (!_testAdDisabled)
            Report($"{action} <Banner> ad!");
    }
}
