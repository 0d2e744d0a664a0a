using AdsKit.Services;
using Engine.Flows;
using Engine.Scopes;
using Game.Core;
using Game.Core.Levels;

namespace Game.Ads;

public interface IAdvertisementManager;

/// <summary>Offers the interstitial gate its chance at every break in the play, and keeps the banner in step with the screen.</summary>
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
        foreach (var breakInPlay in new[] { _upgradeService.OnCallChest, _gameContext.OnLost, _gameContext.OnCompleted, _gameContext.OnRestart })
            breakInPlay.Listen(() => Flow.Start(_timedInterstitialService.ShowInterstitialIfNeededAsync())).AddTo(_disposables);

        _screenService.CurrentScreen.Select(_adsForLevelChecker.CheckBanner).Listen(_advertisementService.SetBannerShown).AddTo(_disposables);
    }

    public void Dispose() => _disposables.Dispose();
}
