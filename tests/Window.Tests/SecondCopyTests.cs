/*
 * Starts two real processes on one data folder and checks that the second exits with 1 after a
 * single error line, which also lands in the log they share. Start gives both the same
 * XDG_DATA_HOME, and Refused runs the second to its end and returns its line for the tests to find
 * in the log. The first test looks at the saves and at a start after a kill, the second at the
 * order of the log's lines.
 */
using Window.Tests.Support;

namespace Window.Tests;

/// <summary>Two copies on one data folder would each save over what the other saved, so the second does not start.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private readonly DirectoryInfo _userData = Directory.CreateTempSubdirectory("two-copies-");

    public void Dispose() => _userData.Delete(recursive: true);

    [Fact]
    public void A_second_game_says_in_one_line_that_one_runs_and_leaves_its_files_alone_until_it_is_killed()
    {
        using var display = new VirtualDisplay();
        var first = Start("HatVolley", display);
        var window = new ShownWindow(display, "Hat Volley");
        Wait.Until(() => window.ColorAt(360, 640) != 0, () => "Nothing was drawn");
        // Taken once the window has drawn, and compared after the refusal to show that the second
        // copy wrote no save.
        var saves = Saves();

        var refusal = Refused("HatVolley", display);

        Assert.Equal(saves, Saves());
        first.Dispose();
        // Sorted on both sides, since this asks which lines are there and not in what order.
        Assert.Equal(first.Lines.Append(refusal).Order(), Log("HatVolley").Order());
        // A killed program cannot tidy up, so this shows that what it leaves behind does not block
        // the next start.
        using var afterTheKill = Start("HatVolley", display);
        new ShownWindow(display, "Hat Volley").Close();
        Assert.Equal(0, afterTheKill.WaitForExit());
    }

    [Fact]
    public void What_the_first_logs_after_the_refusal_goes_below_it()
    {
        using var display = new VirtualDisplay();
        using var first = Start("Window.Probe", display);
        first.WaitFor("info: ready");

        var refusal = Refused("Window.Probe", display);
        new ShownWindow(display, "Probe").Click(100, 1000);
        // The release is logged after the press, so both lines are in the file when it is read.
        Wait.Until(() => Log("Probe").Contains("info: up"), () => string.Join('\n', first.Lines));

        var log = Log("Probe");
        Assert.Equal(first.Lines.Append(refusal).Order(), log.Order());
        // IndexOf gives -1 for a missing line, which would pass as earlier; the comparison above
        // rules that out for the refusal.
        Assert.True(log.IndexOf(refusal) < log.IndexOf("info: down 100 1000"), string.Join('\n', log));
    }

    private RunningProgram Start(string program, VirtualDisplay display) =>
        new(program, display, variable: ("XDG_DATA_HOME", _userData.FullName));

    private string Refused(string program, VirtualDisplay display)
    {
        using var second = Start(program, display);
        Assert.Equal(1, second.WaitForExit());
        var refusal = Assert.Single(second.Lines);
        Assert.Matches("^error: .* is already running, on the data folder /", refusal);
        return refusal;
    }

    /// <summary>
    /// Takes the data folder's name, which can differ from the program's: Window.Probe logs under
    /// Probe.
    /// </summary>
    private List<string> Log(string dataFolder) => [.. File.ReadLines(Path.Combine(_userData.FullName, dataFolder, "log.txt"))];

    /// <summary>Every file but the log and the lock, which the running copy holds.</summary>
    private SortedDictionary<string, string> Saves() => new(
        Directory.EnumerateFiles(_userData.FullName, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("log.txt" or "instance.lock"))
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path))));
}
