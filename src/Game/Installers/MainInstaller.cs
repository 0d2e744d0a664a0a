/*
 * Registers the game-wide services and, once built, makes this scope the parent of those opened
 * later. A module scene looks for that parent: if it is there, the scene registers its main
 * services and resolves the shared ones from here, and if not, it falls back on its own test-mode
 * set. A new shared service that a module scene needs therefore belongs both here and in that
 * scene's test-mode registrations.
 */
using AdsKit.Services;
using Engine.Scopes;
using Game.Ads;
using Game.Analytics;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Loading;
using Game.Core.Payments;
using Game.Core.Profile;
using Game.Core.Services;
using Game.Core.Wallet;
using Game.Db;

namespace Game.Installers;

/// <summary>The root scope. Entry points subscribe in the order of these registrations, which the game relies on.</summary>
public sealed class MainInstaller : Scope
{
    public required GlobalSettings Settings { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        builder.RegisterInstance(Settings);
        builder.Register<GameScreenService>().As<IGameScreenService>();
        builder.Register<LoadingScreenController>().As<ILoadingScreenController>();
        builder.Register<GameContext>().As<IGameContext>();
        builder.Register<LevelContext>().As<ILevelContext>();
        builder.Register<LevelController>().As<ILevelController>();
        builder.Register<SaveManager>().As<ISaveManager>();
        builder.Register<CustomizationDatabaseClient>().As<ICustomizationDatabaseClient>();
        builder.Register<CurrencyContainer>().As<ICurrencyContainer>();
        builder.Register<PaymentService>().As<IPaymentService>();
        builder.Register<LevelRewardService>().As<ILevelRewardService>();
        // The level's BoardHatDestructionHandler reads this collection during a run and adds the
        // run's counts to it on a win.
        builder.Register<HatCollection>();
        builder.Register<PauseController>().As<IPauseController>();
        builder.RegisterEntryPoint<PlayerMoneySaveManager>();
        builder.RegisterEntryPoint<WinLoseHandler>();
        builder.RegisterEntryPoint<UnavailableHatResetter>().AsSelf();
        builder.RegisterEntryPoint<CooldownService>();
        builder.Register<LevelTutorialChecker>().As<ILevelTutorialChecker>();
        builder.RegisterEntryPoint<GameTimeController>();
        builder.RegisterEntryPoint<SettingsService>();
        builder.Register<MessagePopupService>().As<IMessagePopupService>();
        builder.Register<UpgradeService>().As<IUpgradeService>();
        builder.Register<AudioService>().As<IAudioService>();
        builder.RegisterEntryPoint<NeutralScreenService>();
        // The call's place matters: it puts the advertising entry points after
        // NeutralScreenService and before AnalyticsService.
        RegisterAdvertising(builder);
        builder.RegisterEntryPoint<AnalyticsService>();
        // AsSelf is needed because GameController injects the class itself, to spend the cards
        // once a volley is fired.
        builder.RegisterEntryPoint<UnplayedCards>().AsSelf();
    }

    /// <summary>
    /// Without this a module scene opened later would find no parent, take itself to be in test
    /// mode and register its doubles.
    /// </summary>
    protected override void Built() => BecomeParentOfLaterScopes().AddTo(this);

    private void RegisterAdvertising(ScopeBuilder builder)
    {
        var config = Settings.AdvertisementConfig;
        builder.Register<InternetProvider>().As<IInternetProvider>();
        builder.RegisterEntryPoint<AdvertisementManager>();
        builder.Register<AdvertisementsEngineTimeService>().As<IAdvertisementsTimeService>();
        // Services here receive single values from the config by parameter, since only the whole
        // GlobalSettings is registered.
        builder.Register<AdvertisementsService>().As<IAdvertisementService>().WithParameter("advertisementConfig", config);
        builder.Register<TimedInterstitialService>().As<ITimedInterstitialService>()
            .WithParameter("interval", config.IntervalBetweenInterstitial);
        builder.Register<AdsForLevelChecker>().As<IAdsForLevelChecker>();
        builder.RegisterEntryPoint<BannerAdExecuteService>();
    }
}
