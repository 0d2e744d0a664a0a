/*
 * Checks the order of events around a change of screen, and the time scale that each screen runs
 * at. The tests start the game through CoreServices and move between screens by its services.
 * Listeners note the state at the very moment of a signal, which shows what had happened before
 * it.
 */
using Game.Core;
using Game.Core.Levels;

namespace Game.Tests.Core;

public sealed class ScreenFlowTests
{
    [Theory]
    [InlineData(GameScreen.UpgradeScreen, 0)]
    [InlineData(GameScreen.PauseScreen, 0)]
    [InlineData(GameScreen.NewHatsScreen, 0)]
    [InlineData(GameScreen.HelpScreen, 0)]
    [InlineData(GameScreen.WinScreen, 1)]
    [InlineData(GameScreen.SettingsScreen, 1)]
    [InlineData(GameScreen.Level, 3)]
    public void Each_screen_has_its_time_and_going_back_restores_the_games(GameScreen screen, float scale)
    {
        using var game = new CoreServices().Launch();
        var screens = game.Get<IGameScreenService>();
        screens.GoToScreen(GameScreen.Level);

        screens.GoToScreen(screen);
        // The game's speed is set while another screen may be showing: it must not alter that
        // screen's time, but has to be remembered for the way back to the level.
        game.Get<IPauseController>().SetGameTimeScale(3);
        Assert.Equal(scale, Time.Scale);

        screens.PrevScreen();
        Assert.Equal((GameScreen.Level, 3), (screens.CurrentScreen.Value, Time.Scale));

        // The first step back leads from the level to the main menu; the second finds no history,
        // stays there and logs the warning.
        screens.PrevScreen();
        screens.PrevScreen();
        Assert.Equal((GameScreen.MainMenu, 1), (screens.CurrentScreen.Value, Time.Scale));
        Assert.Equal(["[GameScreenService] No previous screen detected"], game.Host.Logged(LogLevel.Warning));
    }

    [Theory]
    [InlineData("Win", false, GameScreen.WinScreen)]
    [InlineData("Win", true, GameScreen.NewHatsScreen)]
    [InlineData("Lose", true, GameScreen.LoseScreen)]
    public void The_end_of_a_level_is_reported_before_its_screen_shows(string result, bool foundHat, GameScreen expected)
    {
        using var game = new CoreServices().Launch();
        List<(GameScreen, string)> shown = [];
        // Skip(1) passes over the screen already showing. The last logged line is read as the new
        // screen arrives, so a report sent after the change would not be in it.
        game.Get<IGameScreenService>().CurrentScreen.Skip(1).Listen(screen => shown.Add((screen, game.Host.Lines[^1].Message)));
        if (foundHat)
            game.Get<ILevelContext>().RegisterNewHatThisLevel("Fez");

        if (result == "Win")
            game.Context.CompleteLevel();
        else
            game.Context.LoseLevel();

        Assert.Equal([(expected, $"[ANALYTICS EVENT SEND] LevelEnded 1 {result}")], shown);
    }

    [Fact]
    public void A_chest_is_announced_before_its_screen_shows()
    {
        using var game = new CoreServices().Launch();
        var (upgrades, screen) = (game.Get<IUpgradeService>(), game.Get<IGameScreenService>().CurrentScreen);
        List<(EUpgradeMode, GameScreen)> announced = [];
        // The screen noted here is still the main menu, while the mode is already Chest: a
        // listener can prepare before the upgrade screen opens.
        upgrades.OnCallChest.Listen(() => announced.Add((upgrades.UpgradeMode.Value, screen.Value)));

        upgrades.RequestChestUpgrade();

        Assert.Equal([(EUpgradeMode.Chest, GameScreen.MainMenu)], announced);
        Assert.Equal(GameScreen.UpgradeScreen, screen.Value);
    }
}
