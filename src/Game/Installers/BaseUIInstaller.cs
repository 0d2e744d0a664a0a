/*
 * Lets the UI scene run alone: with no parent scope it registers the level doubles beside the
 * upgrade, audio and advertisement services, and under a parent it adds nothing to what
 * ModuleInstaller registers.
 */
using AdsKit.Services;
using Engine.Scopes;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Loading;
using Game.Core.Payments;
using Game.Core.Services;
using Game.Core.TestMode;
using Game.Db.Levels;

namespace Game.Installers;

public sealed class BaseUIInstaller : ModuleInstaller
{
    public required GameScreen TestStartScreen { get; init; }

    protected override void RegisterTestModeServices(ScopeBuilder builder)
    {
        LevelStandIns.Register(builder, TestStartScreen, level: 1, LevelType.Beach);
        builder.Register<UpgradeService>().As<IUpgradeService>();
        builder.Register<AudioService>().As<IAudioService>();
        builder.RegisterEntryPoint<UnplayedCards>().AsSelf();
        builder.Register<TestGameContext>().As<IGameContext>();
        builder.Register<LoadingScreenController>().As<ILoadingScreenController>();
        // The config is passed as a parameter because the scope holds GlobalSettings as a whole,
        // not this part of it.
        builder.Register<AdvertisementsService>().As<IAdvertisementService>()
            .WithParameter("advertisementConfig", GlobalSettings.AdvertisementConfig);
    }
}
