using AdsKit.Services;
using Engine.Scopes;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Payments;
using Game.Core.Profile;
using Game.Core.Services;
using Game.Core.TestMode;
using Game.Core.Wallet;
using Game.Db.Levels;

namespace Game.Installers;

public sealed class BaseUIInstaller : ModuleInstaller
{
    public required GameScreen TestStartScreen { get; init; }

    protected override void RegisterTestModeServices(ScopeBuilder builder)
    {
        builder.RegisterInstance(new TestGameScreenService(TestStartScreen)).As<IGameScreenService>();
        builder.RegisterInstance(new TestLevelController(1)).As<ILevelController>();
        builder.Register<TestGameContext>().As<IGameContext>();
        builder.RegisterInstance(new TestLevelContext(LevelType.Beach)).As<ILevelContext>();
        builder.Register<UpgradeService>().As<IUpgradeService>();
        builder.Register<TestCurrencyContainer>().As<ICurrencyContainer>();
        builder.Register<TestPaymentService>().As<IPaymentService>();
        builder.Register<TestLevelRewardService>().As<ILevelRewardService>();
        builder.Register<TestMessagePopupService>().As<IMessagePopupService>();
        builder.Register<AudioService>().As<IAudioService>();
        builder.Register<TestSettingsService>().As<ISettingsService>();
        builder.Register<AdvertisementsService>().As<IAdvertisementService>()
            .WithParameter("advertisementConfig", GlobalSettings.AdvertisementConfig);
    }
}
