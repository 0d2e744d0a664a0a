using System.Collections.Concurrent;
using System.Diagnostics;

namespace Window.Tests.Support;

/// <summary>One of the programs beside the tests, started on a fresh data folder.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly DirectoryInfo _userData = Directory.CreateTempSubdirectory("user-data-");
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Process _process;

    /// <param name="withoutTerminal">
    /// Started as a desktop starts a program: in a session of its own, with no terminal, and with its output going nowhere,
    /// so that nothing of it is seen here.
    /// </param>
    public RunningProgram(
        string name,
        VirtualDisplay? display,
        string[]? arguments = null,
        (string Name, string Value)? variable = null,
        bool withoutTerminal = false)
    {
        string[] program = [Path.Combine(AppContext.BaseDirectory, name), .. arguments ?? []];
        string[] detached = ["setsid", "sh", "-c", "exec \"$0\" \"$@\" < /dev/null > /dev/null 2>&1"];

        // A runner started in the background or under nohup passes SIGINT or SIGHUP on ignored, and a program rightly keeps
        // a signal that it inherits ignored. `env` puts every signal back to its default, as a terminal starts a program.
        // `env`, `setsid` (which leads no group here) and the shell each become the next, so the process and its exit code
        // are the program's own.
        var start = new ProcessStartInfo("env", ["--default-signal", .. withoutTerminal ? detached : [], .. program])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = UserData,
                // Where the sound server's library looks for its server. Without it, each start leaves a folder in /tmp and a
                // link to it in the real home.
                ["XDG_RUNTIME_DIR"] = UserData,
            },
        };
        if (variable is { } extra)
            start.Environment[extra.Name] = extra.Value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Record;
        _process.ErrorDataReceived += Record;
        _process.ErrorDataReceived += RecordError;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string UserData => _userData.FullName;

    /// <summary>What it printed on either stream.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>What it printed on its standard error alone.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public bool HasExited => _process.HasExited;

    public void WaitFor(string line, int times = 1) => Wait.Until(
        () => _lines.Count(printed => printed == line) >= times,
        () => $"Expected {times} of \"{line}\" in:\n{string.Join('\n', _lines)}");

    /// <summary>Sends a signal by its name, as `kill -s` does.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, $"{_process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        Wait.Until(() => _process.HasExited, () => $"Still running after:\n{string.Join('\n', _lines)}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _userData.Delete(recursive: true);
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            _lines.Enqueue(line.Data);
    }

    private void RecordError(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            _errors.Enqueue(line.Data);
    }
}
