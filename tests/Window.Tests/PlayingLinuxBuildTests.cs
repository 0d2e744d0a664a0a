using Harness;
using Window.Tests.Support;

namespace Window.Tests;

/// <summary>
/// The published Linux build, which is compiled ahead as one program and so reaches the saved records by reflection in a way
/// of its own. A class of its own, it is played beside the others.
/// </summary>
public sealed class PlayingLinuxBuildTests : PlayingTests
{
    /// <summary>A player who had the game before keeps what the earlier builds, compiled for the runtime, saved.</summary>
    [Fact]
    public void Saves_written_by_the_game_s_code_as_the_runtime_compiles_it_are_found_whole()
    {
        using var machine = NewMachine();
        using (HeadlessGame.Start(Profile.AtLevel(4, coins: 321) with { OwnedHats = ["Fez", "Crown"] }, dataFolder: machine.DataFolder))
        {
        }

        var saved = StoredIn(machine.DataFolder);
        using var display = new VirtualDisplay(1024, 768);
        using var game = machine.StartGame(display);
        var window = new ShownWindow(display, Title);
        Tap(window, "Play");
        WaitFor(window, "Start");
        Close(machine, game, window);

        Assert.Equal(saved, StoredIn(machine.DataFolder));
        Assert.Equal((4, 321), (saved.Level, saved.Coins));
        Assert.Equal("Fez 1, Crown 1", saved.Hats);
    }

    private protected override IMachine NewMachine() => NativeMachine.WithLinuxBuild();
}
