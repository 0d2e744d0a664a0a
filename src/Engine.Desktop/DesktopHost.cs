using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Engine.Storage;

namespace Engine.Desktop;

/// <summary>Runs a world in a native window, with sound and the mouse as the finger.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private const int MinimizedPollMilliseconds = 50;
    private const int AlreadyRunningExitCode = 1;

    // Sent by a terminal's Ctrl+C, by a session or a service manager that ends, and by `kill` without a number.
    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly DesktopOptions _options;
    private readonly DataFolderLock _folderLock;
    private readonly LogFile _log;
    private readonly GameWindow _window;
    private readonly InputReader _input;
    private readonly SoundOutput? _sound;
    private readonly PosixSignalRegistration[] _stopSignals;
    private readonly Browser _browser;

    // Held back until the window is open, so that a start that fails says one thing only.
    private readonly List<(LogLevel Level, string Message)>? _earlyLines = [];

    private int? _exitCode;
    private volatile bool _isStopAsked;

    /// <summary>
    /// Opens the window. Where that cannot be done, or another copy already runs on the data folder, it says why and ends the
    /// process with code 1.
    /// </summary>
    /// <param name="launch">Puts the game on the stage.</param>
    public DesktopHost(DesktopOptions options, Action? launch = null)
    {
        _options = options;
        _stopSignals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, AskToStop));
        DataFolder = Path.Combine(UserData, options.DataFolderName);
        var folderLock = DataFolderLock.TryTake(DataFolder, reason => _earlyLines?.Add((LogLevel.Warning, reason)));
        if (folderLock is null)
            RefuseSecondCopy(options, DataFolder);
        _folderLock = folderLock;
        _log = new LogFile(DataFolder);
        World = new World(this, seed: Stopwatch.GetTimestamp());
        if (_log.SetAside is (var at, var reason))
            StoredFile.TellSetAside(Path.Combine(DataFolder, LogFile.FileName), at, nameof(LogFile), reason);
        _browser = new Browser(World.NotifyPageNotOpened);

        // Opening a window takes about as long as loading the first scenes, so the two go side by side, and the sound card,
        // which a sound server may take a while to hand over, with them. The loading sets the sound going, so that the window's
        // thread loses no time to it. What the window's opening reads of the environment is set before the loading begins.
        WindowOpening.Listen();
        ComposeTable.Empty();
        var mixer = World.Mixer;
        Task<SoundOutput?>? sound = null;
        var loading = World.Lend(() =>
        {
            sound = OtherCores.Prepare(() => SoundOutput.Open(mixer));
            LoadBehindTheWindow(launch);
        });
        _window = new GameWindow(options, reason =>
        {
            _log.Write(LogLevel.Error, $"{options.Title} cannot open its window: {reason}.");
            loading.Join();
            Environment.Exit(1);
        });
        _input = new InputReader(World.Pointer);
        loading.Join();
        _sound = sound!.GetAwaiter().GetResult();

        _earlyLines.ForEach(line => _log.Write(line.Level, line.Message));
        _earlyLines = null;
        if (_sound is null)
            Log.Warning("No sound card was found, so the game is silent.");
        DisplayLoss.Watch(EndWithTheDisplay);
    }

    public World World { get; }

    public string DataFolder { get; }

    private static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    bool IHost.IsDevelopmentBuild => _options.IsDevelopmentBuild;

    bool IHost.IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// Plays what <paramref name="launch"/> puts on the stage until the window closes, and returns the exit code.
    /// </summary>
    public static int Run(DesktopOptions options, Action launch)
    {
        using var host = new DesktopHost(options, launch);
        return host.Play();
    }

    /// <summary>Shows the world as it stands.</summary>
    public void Draw() => _window.Show(World);

    public void Dispose()
    {
        Array.ForEach(_stopSignals, registration => registration.Dispose());

        // While the sound and the window are still there, since the game may yet show or play something.
        World.End();
        _sound?.Dispose();
        World.Dispose();
        _window.Dispose();
        _log.Dispose();
        _folderLock.Dispose();
    }

    void IHost.Write(LogLevel level, string message)
    {
        if (_earlyLines is null)
            _log.Write(level, message);
        else
            _earlyLines.Add((level, message));
    }

    void IHost.OpenPage(Uri address) => _browser.Open(address);

    void IHost.Vibrate(Vibration kind)
    {
        // A desktop has nothing to shake.
    }

    void IHost.Quit(int exitCode) => _exitCode = exitCode;

    /// <summary>
    /// Adds its line to the running copy's log, which it leaves whole, and shows it to a player who would not see it
    /// otherwise. It writes nothing else to the folder.
    /// </summary>
    [DoesNotReturn]
    private static void RefuseSecondCopy(DesktopOptions options, string folder)
    {
        using (var log = new LogFile(folder, append: true))
            log.Write(LogLevel.Error, $"{options.Title} is already running, on the data folder {folder}.");
        if (options.AlreadyRunning is { } notice && !ErrorOutput.IsRead)
            NoticeWindow.Show(options.Title, options.Icon, notice(folder), _ => Environment.Exit(AlreadyRunningExitCode));
        Environment.Exit(AlreadyRunningExitCode);
    }

    private void LoadBehindTheWindow(Action? launch)
    {
        launch?.Invoke();
        while (World.Stage.IsLoading)
            World.Step(0);
    }

    private int Play()
    {
        var limiter = new FrameLimiter(_input.Poll);
        while (_exitCode is null && !_input.IsClosing && !_isStopAsked)
        {
            var frameTime = limiter.WaitForFrame(World.Clock.TargetFrameRate);
            _browser.Poll();
            World.Step(frameTime);
            if (GameWindow.IsMinimized)
                WaitWhileMinimized();
            else
                Draw();
        }

        return _exitCode ?? 0;
    }

    private void AskToStop(PosixSignalContext signal)
    {
        // The first ends the run in order after the frame that is under way. A second, as from a player whose game hangs, ends
        // the process at once.
        signal.Cancel = !_isStopAsked;
        _isStopAsked = true;
    }

    // It may come while the window closes, after the world has gone, so it writes to the log itself.
    private void EndWithTheDisplay()
    {
        _log.Write(LogLevel.Warning, "The display has closed, so the game ends.");
        World.End();
        _log.Dispose();
        Environment.Exit(0);
    }

    private void WaitWhileMinimized()
    {
        World.NotifyPause(true);
        while (GameWindow.IsMinimized && !_input.IsClosing && !_isStopAsked)
        {
            Thread.Sleep(MinimizedPollMilliseconds);
            _input.Poll();
        }

        World.NotifyPause(false);
    }
}
