using Engine.Storage;
using Window.Tests.Support;

namespace Window.Tests;

/// <summary>
/// A second copy started from a desktop, where nobody reads what it prints, says in a window of its own that the game already
/// runs, and ends when the player closes that.
/// </summary>
public abstract class DesktopSecondCopyTests
{
    private const string Title = "Hat Volley";
    private const string Refusal = "is already running";

    /// <summary>A machine that nobody has used yet, with the build to be played on it.</summary>
    private protected abstract IMachine NewMachine();

    [Fact]
    public void Its_window_stays_until_the_player_closes_it_in_any_way_and_the_first_game_plays_on_untouched()
    {
        using var machine = NewMachine();
        Directory.CreateDirectory(machine.DataFolder);
        File.WriteAllText(Path.Combine(machine.DataFolder, Preferences.FileName), "language=Russian\n");
        using var display = new VirtualDisplay();
        using var first = machine.StartGame(display);
        var window = new ShownWindow(display, Title);
        Wait.Until(() => window.ColorAt(360, 640) != 0, () => "Nothing was drawn");
        var files = FilesBesidesTheLog(machine);

        string[] closings = ["the button", "Enter", "Escape", "the close box"];
        foreach (var closing in closings)
        {
            using var second = machine.StartGame(display, withoutTerminal: true);
            var notice = new ShownWindow(display, Title, besides: window);
            Close(display, notice, closing);
            Assert.True(second.WaitForExit() == 1, $"Closed by {closing}, it did not end with 1");
        }

        Assert.False(first.HasExited);
        Assert.Equal(files, FilesBesidesTheLog(machine));
        Assert.Equal(closings.Length, File.ReadLines(LogOf(machine)).Count(line => line.Contains(Refusal)));
        window.Close();
        Assert.Equal(0, first.WaitForExit());
    }

    private static void Close(VirtualDisplay display, ShownWindow notice, string how)
    {
        switch (how)
        {
            case "the button":
                var (x, y) = ButtonIn(display, notice);
                display.Do("mousemove", x, y, "click", 1);
                break;
            case "the close box":
                notice.Close();
                break;
            default:
                notice.Focus();
                display.Do("key", how == "Enter" ? "Return" : how);
                break;
        }
    }

    /// <summary>The middle of the green button, found as a player finds it, by its colour.</summary>
    private static (int X, int Y) ButtonIn(VirtualDisplay display, ShownWindow notice)
    {
        var bounds = notice.Bounds;
        // Left of the middle, clear of the button's text.
        var column = (int)(bounds.Center.X - bounds.Width * 0.14f);
        List<int> greenRows = [];
        Wait.Until(
            () => (greenRows = [.. Enumerable.Range((int)bounds.Y, (int)bounds.Height).Where(IsGreenAt)]).Count > 20,
            () => "The notice shows no button");
        return (column, (greenRows[0] + greenRows[^1]) / 2);

        bool IsGreenAt(int row) => IsGreen(display.PixelAt(column, row));
    }

    private static bool IsGreen(int rgb)
    {
        var (red, green, blue) = (rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);
        return green > red + 50 && green > blue + 50;
    }

    private static string LogOf(IMachine machine) => Path.Combine(machine.DataFolder, "log.txt");

    /// <summary>Every file but the log and the lock, which the running copy holds.</summary>
    private static SortedDictionary<string, string> FilesBesidesTheLog(IMachine machine) => new(
        Directory.EnumerateFiles(machine.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("log.txt" or "instance.lock"))
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path))));
}
