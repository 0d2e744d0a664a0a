/*
 * Puts together the root of the running game: the main installer with the global settings, an
 * event system, the loading and age screens, and the loader that receives the list of module
 * scenes.
 */
using Engine.UI;
using Game.Common;
using Game.Content.Data;
using Game.Content.Pages;
using Game.Content.Scenes.Interface;
using Game.Content.Scenes.Level;
using Game.Content.Scenes.Menu;
using Game.Content.Scenes.Startup;
using Game.Core.Loading;
using Game.Installers;

namespace Game.Content.Scenes;

/// <summary>Holds the root scope for the whole run, and brings in the module scenes.</summary>
public static class LoaderScene
{
    public static Scene Scene { get; } = new("loader", Build);

    private static SceneObject Build() => new SceneObject("Loader")
        .With(new MainInstaller { Settings = GameData.Settings }, new FPSSetup())
        .Holding(
            new SceneObject("Events").With(new EventSystem()),
            Splash.LoadingScreen(),
            AgeScreen.Build(PrivacyPage.Address),
            Modules());

    /// <summary>
    /// The level and the menu are loaded side by side, which is why the shop stands at x = 100,
    /// clear of the level.
    /// </summary>
    private static SceneObject Modules() => new SceneObject("Modules").With(new ModulesLoader
    {
        InitialModules =
        [
            LevelScene.Scene,
            MenuScene.Scene,
            InterfaceScene.Scene,
            AudioScene.Scene,
        ],
    });
}
