/*
 * Registers the menu's touch panel and camera controller, and when the scene is opened alone adds
 * doubles for the screens and popups beside the customization client and hat collection.
 */
using Engine.Scopes;
using Game.Common;
using Game.Core;
using Game.Core.Profile;
using Game.Core.Services;
using Game.Core.TestMode;
using GeneralKit.UI;

namespace Game.Installers;

public sealed class MenuSceneInstaller : BaseSceneInstaller
{
    public required TouchPanel TouchPanel { get; init; }

    public required CameraController CameraController { get; init; }

    protected override void RegisterMainServices(ScopeBuilder builder)
    {
        builder.RegisterComponent(TouchPanel);
        builder.RegisterComponent(CameraController);
    }

    protected override void RegisterTestModeServices(ScopeBuilder builder)
    {
        // LevelStandIns is not used here, so a menu scene opened alone has no level, wallet or
        // payment service.
        builder.RegisterInstance<IGameScreenService>(new TestGameScreenService(GameScreen.MainMenu));
        builder.Register<CustomizationDatabaseClient>().As<ICustomizationDatabaseClient>();
        builder.Register<TestMessagePopupService>().As<IMessagePopupService>();
        builder.Register<HatCollection>();
    }
}
