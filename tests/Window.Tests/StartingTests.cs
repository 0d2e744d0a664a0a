/*
 * Starts the real program as a process of its own and checks what can be seen from outside: its
 * window, what it prints, its log and its exit code. Where a test needs a display, it is made
 * before the program, so that disposal in reverse order ends the program first. Making a
 * ShownWindow waits for the window to appear, and WaitForExit polls until the process ends, so the
 * tests need no fixed pauses.
 */
using Window.Tests.Support;

namespace Window.Tests;

public sealed class StartingTests
{
    private const string Program = "HatVolley";

    [Theory]
    [InlineData(1920, 1200)]
    [InlineData(1366, 768)]
    public void The_game_opens_a_portrait_window_that_fits_and_closes_cleanly(int width, int height)
    {
        using var display = new VirtualDisplay(width, height);
        using var game = new RunningProgram(Program, display);
        var window = new ShownWindow(display, "Hat Volley");
        // The window can be visible before its first frame, and black reads as 0.
        Wait.Until(() => window.ColorAt(360, 640) != 0, () => "Nothing was drawn");

        var bounds = window.Bounds;
        // On a display 1200 high this allows 900 to 1080 pixels.
        Assert.InRange(bounds.Height, 0.75 * height, 0.9 * height);
        Assert.Equal(Screen.Width / Screen.Height, bounds.Width / bounds.Height, 0.005);
        Assert.InRange(bounds.Y, 0, height - bounds.Height);

        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.All(game.Lines, line => Assert.Matches("^(info|warning): ", line));
        // Sorted, because the two output streams are read separately and their lines may
        // interleave differently than in the log.
        Assert.Equal(game.Lines.Order(), File.ReadLines(Path.Combine(game.UserData, "HatVolley", "log.txt")).Order());
    }

    [Fact]
    public void The_window_offers_a_taskbar_its_icon_at_each_size_that_a_desktop_shows()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(Program, display);
        var window = new ShownWindow(display, "Hat Volley");

        Assert.Equal([16, 24, 32, 48, 64, 128], window.IconSides.Order());
        window.Close();
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void The_desktop_s_menu_entry_names_the_class_of_the_game_s_window()
    {
        var entry = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "hatvolley.desktop"));
        var named = Assert.Single(entry, line => line.StartsWith("StartupWMClass=", StringComparison.Ordinal));
        using var display = new VirtualDisplay();
        using var game = new RunningProgram(Program, display);
        var window = new ShownWindow(display, "Hat Volley");

        Assert.Equal(named["StartupWMClass=".Length..], window.Class);
        window.Close();
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void It_runs_when_it_can_write_neither_to_its_folder_nor_to_the_terminal()
    {
        using var display = new VirtualDisplay();
        // The shell takes the program's path as $0 and becomes it, so the exit code is the
        // program's own. Writes to /dev/full fail, which leaves only standard error to be read.
        string[] shell = ["-c", "exec \"$0\" > /dev/full", Path.Combine(AppContext.BaseDirectory, Program)];
        // A rooted path replaces the tests' folder when the two are combined. No folder can be
        // made under /dev/null.
        using var game = new RunningProgram("/bin/sh", display, shell, variable: ("XDG_DATA_HOME", "/dev/null"));

        Wait.Until(() => game.Lines.Any(line => line.Contains("/Coins")), () => string.Join('\n', game.Lines));
        new ShownWindow(display, "Hat Volley").Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.All(game.Lines, line => Assert.Matches("^(warning: |error: .*Could not write)", line));
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        // No VirtualDisplay is made here, whose constructor would otherwise skip the test.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var game = new RunningProgram(Program, display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches("^error: .*no display", Assert.Single(game.Lines));
    }

    [Fact]
    public void With_too_old_a_driver_it_says_so_in_one_line()
    {
        using var display = new VirtualDisplay();
        // Mesa reports this version in place of its own.
        using var game = new RunningProgram(Program, display, variable: ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        Assert.Equal(1, game.WaitForExit());
        Assert.Matches("^error: .*OpenGL 3.3", Assert.Single(game.Lines));
    }

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("-h", 0)]
    [InlineData("--fast", 2)]
    [InlineData("--scene", 2)]
    [InlineData("--scene Nowhere", 2)]
    [InlineData("--help --scene level", 2)]
    public void Asked_for_the_usage_it_prints_it_and_after_unknown_arguments_it_complains_with_it(string arguments, int code)
    {
        // Without a display a normal start ends with 1, so 0 or 2 shows that the arguments were
        // dealt with first.
        using var game = new RunningProgram(Program, display: null, arguments.Split(' '));

        Assert.Equal(code, game.WaitForExit());
        Assert.StartsWith("usage: HatVolley", game.Lines.First());
        // Help must leave standard error empty; a complaint must be printed there whole, with
        // nothing on standard output.
        IEnumerable<string> complaints = code == 0 ? [] : game.Lines;
        Assert.Equal(complaints, game.Errors);
    }
}
