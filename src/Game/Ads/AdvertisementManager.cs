/*
 * Connects game events to the ad services. Start makes the subscriptions, so the injected fields
 * must be filled before it runs, and Dispose ends them all together.
 */
using AdsKit.Services;
using Engine.Flows;
using Engine.Scopes;
using Game.Core;
using Game.Core.Levels;

namespace Game.Ads;

/// <summary>Tries an interstitial at every break in the play, and keeps the banner in step with the screen.</summary>
public sealed class AdvertisementManager : IAdvertisementManager, IStartable, IDisposable
{
    [Inject] private readonly IGameContext _gameContext = null!;
    [Inject] private readonly IUpgradeService _upgradeService = null!;
    [Inject] private readonly IAdvertisementService _advertisementService = null!;
    [Inject] private readonly ITimedInterstitialService _timedInterstitialService = null!;
    [Inject] private readonly IGameScreenService _screenService = null!;
    [Inject] private readonly IAdsForLevelChecker _adsForLevelChecker = null!;

    private readonly CompositeDisposable _disposables = [];

    public void Start()
    {
        _upgradeService.OnCallChest.Listen(TryInterstitial).AddTo(_disposables);
        _gameContext.OnLost.Listen(TryInterstitial).AddTo(_disposables);
        _gameContext.OnCompleted.Listen(TryInterstitial).AddTo(_disposables);
        _gameContext.OnRestart.Listen(TryInterstitial).AddTo(_disposables);

        // Listening also applies the rule to the screen that is already current, so the banner is
        // right from the start.
        _screenService.CurrentScreen.Listen(ApplyBannerRule).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();

    /// <summary>
    /// Starts the flow without waiting for it, so play is not held up here. Whether an ad is due is
    /// left to the timed service.
    /// </summary>
    private void TryInterstitial() => Flow.Start(_timedInterstitialService.ShowInterstitialIfNeededAsync());

    /// <summary>
    /// Sets the banner both ways, so a screen that forbids it also hides one already shown.
    /// </summary>
    private void ApplyBannerRule(GameScreen screen) =>
        _advertisementService.SetBannerShown(_adsForLevelChecker.CheckBanner(screen));
}
