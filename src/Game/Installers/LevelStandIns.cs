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

/// <summary>
/// What a scene opened alone needs of the root to run a level, held in memory: the screens, the level and its place, the
/// wallet and the payments, the reward, the upgrades, the settings, the popups and the music.
/// </summary>
internal static class LevelStandIns
{
    public static void Register(ScopeBuilder builder, GameScreen startScreen, int level, LevelType place)
    {
        builder.RegisterInstance<IGameScreenService>(new TestGameScreenService(startScreen));
        builder.RegisterInstance<ILevelController>(new TestLevelController(level));
        builder.RegisterInstance<ILevelContext>(new TestLevelContext(place));
        builder.Register<TestSettingsService>().As<ISettingsService>();
        builder.Register<UpgradeService>().As<IUpgradeService>();
        builder.Register<TestCurrencyContainer>().As<ICurrencyContainer>();
        builder.Register<TestPaymentService>().As<IPaymentService>();
        builder.RegisterEntryPoint<UnplayedCards>().AsSelf();
        builder.Register<TestLevelRewardService>().As<ILevelRewardService>();
        builder.Register<TestMessagePopupService>().As<IMessagePopupService>();
        builder.Register<AudioService>().As<IAudioService>();
    }
}
