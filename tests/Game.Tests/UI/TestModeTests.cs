/*
 * Starts single scenes on their own and checks what their test objects add: a notice in the log,
 * test messages, a test wallet and a level loader. A normal start of the game serves as the
 * opposite case, where neither the notice nor an active test object may appear.
 */
using Engine.UI;
using Game.Core;
using Game.Installers;
using Game.UI.Navigation;
using Harness;

namespace Game.Tests.UI;

public sealed class TestModeTests
{
    private const string Notice = "[Installer] Started in test mode";

    [Theory]
    [InlineData("level")]
    [InlineData("menu")]
    [InlineData("ui")]
    [InlineData("audio")]
    public void A_module_scene_runs_alone_with_its_test_objects(string name)
    {
        using var game = HeadlessGame.StartScene(name);
        game.Host.Click(Screen.Center);
        game.Host.Run(5);

        Assert.Single(game.Host.Logged(LogLevel.Info), Notice);
        // The null-conditional gives null for a module without test objects, and null differs from
        // false. The check therefore fails only when test objects exist but are inactive.
        Assert.NotEqual(false, game.FindAll<ModuleInstaller>().First().TestGameObjects?.Active);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void In_the_game_itself_no_test_object_appears()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));

        Assert.DoesNotContain(Notice, game.Host.Logged(LogLevel.Info));
        // Null passes here as well, so a module may lack test objects; one whose test objects are
        // active fails.
        Assert.All(game.FindAll<ModuleInstaller>(), module => Assert.NotEqual(true, module.TestGameObjects?.Active));
    }

    [Fact]
    public void The_interface_alone_shows_test_messages_and_pays_a_doubled_reward_into_the_test_wallet()
    {
        using var game = HeadlessGame.StartScene("ui");
        game.Tap("Red");
        Assert.Equal("test", game.Message());

        game.EndLevel(won: false);
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.LoseScreen);
        game.Tap("Double reward");
        game.Tap("Get reward");
        Assert.Contains("2053", game.Texts());
    }

    [Theory]
    [InlineData("abc", "Failed")]
    [InlineData("0", "Failed")]
    [InlineData("-3", "Failed")]
    [InlineData("15", "Loaded")]
    public void The_level_loader_takes_positive_numbers_only(string typed, string answer)
    {
        using var game = HeadlessGame.StartScene("ui");
        var input = game.Find<TestLevelLoader>().LevelInput;
        // The click comes first so that the typed text goes to this field.
        game.Host.Click(((Widget)input.Owner).ScreenRect.Center);
        game.Host.World.Pointer.ReportTyped(typed);
        game.Host.Step();
        // Empties the log so that the comparison below sees only what the tap on Load writes.
        game.Host.Lines.Clear();

        game.Tap("Load");

        Assert.Equal(answer, input.Text);
        // A refused number must log nothing at this level, while 15 must log both lines in this
        // order.
        string[] calls = answer == "Loaded" ? ["Go to level 15", "[TestGameContext] Level Restarted"] : [];
        Assert.Equal(calls, game.Host.Logged(LogLevel.Info));
    }
}
