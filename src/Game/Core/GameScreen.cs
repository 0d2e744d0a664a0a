/*
 * Lists the screens that the screen service switches between. Values are explicit, so reordering
 * the members changes none.
 */
namespace Game.Core;

public enum GameScreen
{
    TestAllEnabled = 0,
    Level = 100,
    LevelSelection = 200,
    MainMenu = 300,
    WinScreen = 401,
    LoseScreen = 402,
    UpgradeScreen = 403,
    BadConnectionScreen = 404,
    PauseScreen = 405,
    SettingsScreen = 406,
    NewHatsScreen = 407,
    HelpScreen = 408,
}
