using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Window.Tests.Support;

/// <summary>
/// The published Windows build in a Wine prefix of its own, made afresh: a Windows machine that nobody has used yet.
/// </summary>
internal sealed class WineMachine : IMachine
{
    /// <summary>Names the folder of a build published for win-x64, as <c>scripts/test</c> does.</summary>
    public const string BuildVariable = "HATVOLLEY_WINDOWS_BUILD";

    private static readonly TimeSpan BootPatience = TimeSpan.FromMinutes(3);

    private readonly string _loader;
    private readonly string _game;
    private readonly DirectoryInfo _prefix;

    public WineMachine()
    {
        var build = Environment.GetEnvironmentVariable(BuildVariable);
        _loader = FindOnPath("wine64") ?? FindOnPath("wine") ?? "";
        _game = Path.Combine(build ?? "", "HatVolley.exe");
        Assert.SkipWhen(_loader == "", "Wine is not installed.");
        Assert.SkipUnless(RuntimeInformation.OSArchitecture == Architecture.X64, "Wine runs the x64 build only on x64.");
        Assert.SkipUnless(File.Exists(_game), $"{BuildVariable} names no published Windows build.");
        _prefix = Directory.CreateTempSubdirectory("wine-prefix-");

        // Booted without a display, it asks nothing in a window. Its server is stopped after, since the desktop that the
        // server keeps would have no display either.
        using var boot = Start([_loader, "wineboot", "--init"]);
        var booted = boot.WaitForExit(BootPatience);
        StopWine();
        if (!booted)
        {
            _prefix.Delete(recursive: true);
            Assert.Fail("The Wine prefix did not boot");
        }
    }

    public string DataFolder =>
        Path.Combine(_prefix.FullName, "drive_c", "users", Environment.UserName, "AppData", "Local", "HatVolley");

    /// <summary>
    /// Started as the desktop starts a program that is clicked: without a console, so that a console program is given a
    /// window for one. The starter waits for the game, and ends with its exit code.
    /// </summary>
    public RunningProgram StartGame(VirtualDisplay display, bool withoutTerminal = false) =>
        new("/usr/bin/env", display, [.. Settings, _loader, "start", "/wait", "/unix", _game], withoutTerminal: withoutTerminal);

    public void Dispose()
    {
        StopWine();
        _prefix.Delete(recursive: true);
    }

    private string[] Settings =>
    [
        $"WINEPREFIX={_prefix.FullName}",
        "WINEDEBUG=-all",
        // The runtime maps its compiled code writable and executable in turn, which fails under Wine with "Internal CLR
        // error (0x80131506)". Windows itself needs no such setting, so it is made here, where Wine is started.
        "DOTNET_EnableWriteXorExecute=0",
        // Wine offers no browser engine to install, makes no menu entries, and keeps what the sound server's library writes
        // in the prefix: nothing is written to the real home or left in /tmp.
        "WINEDLLOVERRIDES=mshtml,winemenubuilder.exe=",
        $"XDG_CONFIG_HOME={_prefix.FullName}",
        $"XDG_RUNTIME_DIR={_prefix.FullName}",
    ];

    // Wine's server and its services outlive the game by some seconds.
    private void StopWine()
    {
        using var stop = Start([FindOnPath("wineserver") ?? "wineserver", "--kill"]);
        stop.WaitForExit();
    }

    private Process Start(string[] command)
    {
        var start = new ProcessStartInfo("/usr/bin/env", [.. Settings, .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    // Debian keeps Wine's own programs outside the path.
    private static string? FindOnPath(string name) =>
        $"{Environment.GetEnvironmentVariable("PATH")}:/usr/lib/wine".Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
}
