using AdsKit;
using AdsKit.Mediation;
using AdsKit.Timer;
using Engine.Flows;
using Game.Content.Data;
using Game.Content.Scenes;
using Game.Content.Scenes.Ads;
using Game.Content.Scenes.Interface;
using Game.Content.Scenes.Level;
using Game.Content.Scenes.Menu;
using Game.Content.Scenes.Startup;
using Game.Core.Loading;

namespace Game.Content;

/// <summary>The game as a host sees it: a title, and a way to start it in the current world.</summary>
public static class HatVolleyGame
{
    public const string Title = "Hat Volley";

    /// <summary>The scenes that can be opened alone, on stand-ins for the root's services.</summary>
    public static IReadOnlyList<Scene> TestScenes { get; } =
    [
        LevelScene.Scene,
        MenuScene.Scene,
        InterfaceScene.Scene,
        AudioScene.Scene,
        AdsDemoScene.Scene,
    ];

    /// <param name="testScene">One of the <see cref="TestScenes"/>, or null for the game itself.</param>
    public static void Launch(Scene? testScene = null)
    {
        Preloading.Follow();
        Translations.Install();
        AddResources(World.Current.Resources);
        Advertisement.AutoInitialize();
        Flow.Start((testScene ?? Splash.Boot(LoaderScene.Scene)).Load().OrQuit());
    }

    private static void AddResources(Resources resources)
    {
        resources.Add(Advertisement.ConfigResourceName, GameData.Settings.AdvertisementConfig);
        resources.Add(AdvertisementSourceBuilder.DebugResourceName, AdPanels.DebugSource);
        resources.Add(YandexGamesCountdownWindow.ResourceName, AdPanels.Countdown);
        resources.Add(MediationSettings.ResourceName, GameData.Mediation);
    }
}
