using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Engine.Desktop;

/// <summary>Runs a world in a native window, with sound and the mouse as the finger.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private const int MinimizedPollMilliseconds = 50;

    private readonly DesktopOptions _options;
    private readonly LogFile _log;
    private readonly GameWindow _window;
    private readonly InputReader _input;
    private int? _exitCode;

    /// <summary>Opens the window. Where that cannot be done, it says why and ends the process with code 1.</summary>
    public DesktopHost(DesktopOptions options)
    {
        _options = options;
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        DataFolder = Path.Combine(userData, options.DataFolderName);
        _log = new LogFile(DataFolder);
        _window = new GameWindow(options, reason =>
        {
            _log.Write(LogLevel.Error, $"{options.Title} cannot open its window: {reason}.");
            Environment.Exit(1);
        });
        World = new World(this, seed: Stopwatch.GetTimestamp());
        _input = new InputReader(World.Pointer);
    }

    public World World { get; }

    public string DataFolder { get; }

    bool IHost.IsDevelopmentBuild => _options.IsDevelopmentBuild;

    bool IHost.IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Plays what <paramref name="launch"/> puts on the stage until the window closes, and returns the exit code.</summary>
    public static int Run(DesktopOptions options, Action launch)
    {
        using var host = new DesktopHost(options);
        using var sound = SoundOutput.Open(host.World.Mixer);
        launch();
        return host.Play();
    }

    /// <summary>Shows the world as it stands.</summary>
    public void Draw() => _window.Show(World);

    public void Dispose()
    {
        World.Dispose();
        _window.Dispose();
        _log.Dispose();
    }

    void IHost.Write(LogLevel level, string message) => _log.Write(level, message);

    void IHost.OpenPage(Uri address) => Browser.Open(address);

    void IHost.Vibrate(Vibration kind)
    {
        // A desktop has nothing to shake.
    }

    void IHost.Quit(int exitCode) => _exitCode = exitCode;

    private int Play()
    {
        var limiter = new FrameLimiter(_input.Poll);
        while (_exitCode is null && !_input.IsClosing)
        {
            World.Step(limiter.WaitForFrame(World.Clock.TargetFrameRate));
            Draw();
            if (GameWindow.IsMinimized)
                WaitWhileMinimized();
        }

        return _exitCode ?? 0;
    }

    private void WaitWhileMinimized()
    {
        World.NotifyPause(true);
        while (GameWindow.IsMinimized && !_input.IsClosing)
        {
            Thread.Sleep(MinimizedPollMilliseconds);
            _input.Poll();
        }

        World.NotifyPause(false);
    }
}
