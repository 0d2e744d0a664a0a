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
/// The doubles that a scene opened alone takes in place of the root's services to run a level. They keep what they hold in
/// memory and save nothing: the screens, the level and its place, the settings, the wallet and the payments, the
/// reward and the popups. The upgrades, the sound and the coins of unplayed cards need no double: each scope registers
/// the real services itself.
/// </summary>
internal static class LevelStandIns
{
    public static void Register(ScopeBuilder builder, GameScreen startScreen, int level, LevelType place)
    {
        builder.RegisterInstance<IGameScreenService>(new TestGameScreenService(startScreen));
        builder.RegisterInstance<ILevelController>(new TestLevelController(level));
        builder.RegisterInstance<ILevelContext>(new TestLevelContext(place));
        builder.Register<TestSettingsService>().As<ISettingsService>();
        builder.Register<TestCurrencyContainer>().As<ICurrencyContainer>();
        builder.Register<TestPaymentService>().As<IPaymentService>();
        builder.Register<TestLevelRewardService>().As<ILevelRewardService>();
        builder.Register<TestMessagePopupService>().As<IMessagePopupService>();
    }
}
