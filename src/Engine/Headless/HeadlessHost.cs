using Engine.Storage;

namespace Engine.Headless;

/// <summary>
/// Runs a world without a window, on a manual clock, and records what it asks of the machine. Create it in the test method
/// itself: the world belongs to the creating thread.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly DirectoryInfo? _temporaryFolder;

    /// <param name="dataFolder">A folder that outlives this host, or null for a fresh one that goes with it.</param>
    public HeadlessHost(long seed = 1, string? dataFolder = null)
    {
        DataFolder = dataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("headless-")).FullName;
        World = new World(this, seed);
        World.Mixer.OnPlayed.Listen(clip => Sounds.Add(clip.Name));
    }

    public World World { get; }

    public string DataFolder { get; }

    public bool IsDevelopmentBuild { get; set; } = true;

    public bool IsOnline { get; set; } = true;

    /// <summary>
    /// While set, every file that the game writes fails as on a disk with that problem, and reading goes on; null lets writing
    /// work again.
    /// </summary>
    public StorageProblem? FailingWrites { get; set; }

    /// <summary>How many writes have failed so far because of <see cref="FailingWrites"/>: each one that was tried.</summary>
    public int FailedWrites { get; internal set; }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Errors => Logged(LogLevel.Error);

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>False for a machine where no browser can be started: each page asked for is then refused at once.</summary>
    public bool HasBrowser { get; set; } = true;

    public List<Vibration> Vibrations { get; } = [];

    public int? ExitCode { get; private set; }

    public IEnumerable<string> Logged(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Message);

    public T Add<T>(T root) where T : SceneObject => World.Stage.Add(root);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameTime);
    }

    /// <summary>Lets that many seconds of real time pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float timeout = 60)
    {
        var deadline = World.Clock.UnscaledNow + timeout;
        while (!condition())
        {
            if (World.Clock.UnscaledNow > deadline)
                throw new TimeoutException($"Still waiting after {timeout} s. {string.Join('\n', Errors.Take(3))}");
            Step();
        }
    }

    public void MoveTo(Vector2 screenPoint)
    {
        World.Pointer.ReportMove(screenPoint);
        Step();
    }

    public void Press(Vector2 screenPoint)
    {
        World.Pointer.ReportMove(screenPoint);
        World.Pointer.ReportButton(down: true);
        Step();
    }

    public void Release()
    {
        World.Pointer.ReportButton(down: false);
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Dispose()
    {
        World.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }

    void IHost.Write(LogLevel level, string message) => Lines.Add((level, message));

    void IHost.OpenPage(Uri address)
    {
        OpenedPages.Add(address);
        if (!HasBrowser)
            World.NotifyPageNotOpened(address);
    }

    void IHost.Vibrate(Vibration kind) => Vibrations.Add(kind);

    void IHost.Quit(int exitCode) => ExitCode = exitCode;
}
