using Game.Content.Data;
using Game.Content.Sounds;
using Game.Core;
using Game.Installers;
using Game.UI;

namespace Game.Content.Scenes.Interface;

/// <summary>Every screen of the game. All stay loaded, and show themselves as the current screen changes.</summary>
public static class InterfaceScene
{
    public static Scene Scene { get; } = StartingAloneOn(GameScreen.MainMenu);

    /// <param name="testStartScreen">The screen that it shows when it is opened without the rest of the game.</param>
    public static Scene StartingAloneOn(GameScreen testStartScreen) => new("ui", () => Build(testStartScreen));

    private static SceneObject Build(GameScreen testStartScreen)
    {
        var testObjects = InterfaceTestObjects.Build();
        var installer = new BaseUIInstaller
        {
            GlobalSettings = GameData.Settings,
            TestStartScreen = testStartScreen,
            TestGameObjects = testObjects,
        };
        return new SceneObject("Interface").With(installer, new ButtonSounds { Click = SoundBank.Click }).Holding(
            // Before the level's panel: the offer then takes over a level's entry before the intro begins beneath it.
            UpgradePanel.Build(),
            LevelPanel.Build(),
            MainMenuPanel.Build(),
            PausePanel.Build(),
            SettingsPanel.Build(),
            RescuePanel.Build(),
            NewHatsPanel.Build(),
            ResultPanels.Win(),
            ResultPanels.Lose(),
            SparePanels.BadConnection(),
            SparePanels.LevelSelection(),
            CoinCounter.Build(),
            MessagePopup.Build(),
            testObjects);
    }
}
