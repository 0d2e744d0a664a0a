/*
 * Lets random clicks, keys and resizes loose on the real program, with a display and a process for
 * each seed. The program must outlive them, exit with 0 when closed, and log nothing but info and
 * warnings. A seed fixes the order of the antics, though not their timing.
 */
using Harness;
using Window.Tests.Support;

namespace Window.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int WheelUp = 4, WheelDown = 5;

    [Fact]
    public void No_pressing_and_resizing_at_random_breaks_the_window()
    {
        var (seeds, antics) = (Soak.Size(brief: 1, atLength: 6), Soak.Size(brief: 40, atLength: 1500));
        Soak.TryAll(Enumerable.Range(1, seeds), seed => LetLoose(seed, antics));
        output.WriteLine($"{antics} antics on each of {seeds} seeds");
    }

    private static void LetLoose(int seed, int antics)
    {
        using var display = new VirtualDisplay();
        // With nothing on the path, the links that it hits open no browser.
        using var game = new RunningProgram("HatVolley", display, variable: ("PATH", ""));
        var window = new ShownWindow(display, "Hat Volley");
        Wait.Until(() => window.ColorAt(360, 640) != 0, () => "Nothing was drawn");

        var whim = new RandomSource(seed);
        // Stops early once the program is gone, so that the assertion below can show its last
        // lines.
        for (var left = antics; left > 0 && !game.HasExited; left--)
        {
            // Most buttons lie down the middle.
            var spread = whim.Range(0, 3) == 0 ? 420f : 120f;
            // The height runs 40 past both ends of the screen, so some moves aim outside it.
            window.MoveMouse(Screen.Center.X + whim.Range(-spread, spread), whim.Range(-40, Screen.Height + 40));
            // Of 30 equal draws, 0, 1 and 2 have an antic each, 3 to 5 double-click, 6 to 9 press
            // without letting go, and the other 20 click.
            object[] antic = whim.Range(0, 30) switch
            {
                0 => ["search", "--name", "Hat Volley", "windowsize", whim.Range(1, 1600), whim.Range(1, 1200)],
                1 => ["click", "--repeat", 3, "--delay", 10, whim.Range(WheelUp, WheelDown + 1)],
                2 => ["key", "BackSpace", "7", "Escape"],
                < 6 => ["click", "--repeat", 2, "--delay", 40, 1],
                < 10 => ["mousedown", 1],
                _ => ["click", 1],
            };
            display.Do(antic);
        }

        Assert.False(game.HasExited, string.Join('\n', game.Lines.TakeLast(30)));
        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.All(game.Lines, line => Assert.Matches("^(info|warning): ", line));
    }
}
