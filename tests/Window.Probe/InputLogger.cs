using Engine.Desktop;
using Engine.Input;

namespace Window.Probe;

internal sealed class InputLogger : Component
{
    protected override void Start()
    {
        Device.OnPause.Listen(paused => Log.Info($"paused {paused}")).AddTo(this);
        Device.OnEnding.Listen(() =>
        {
            Log.Info("ending");
            LogFolderLock();
        }).AddTo(this);
    }

    // The world is taken down after its end, and a game may save once more as it goes.
    protected override void TearDown() => LogFolderLock();

    protected override void Update()
    {
        var pointer = PointerInput.Current;
        if (Time.Frame == 2)
            Log.Info("ready");
        if (pointer.WentDown)
            Log.Info($"down {pointer.Position.X:0} {pointer.Position.Y:0}");
        if (pointer.WentUp)
            Log.Info("up");
        if (pointer.Wheel != 0)
            Log.Info($"wheel {pointer.Wheel}");
        foreach (var character in pointer.Typed)
            Log.Info(character == PointerInput.Backspace ? "erased" : $"typed {character}");

        // Every frame overruns, so that input arrives while nothing polls for it.
        Thread.Sleep(30);
    }

    /// <summary>Whether a second copy would still be kept off the data folder: saving is only safe while it is.</summary>
    private static void LogFolderLock()
    {
        var lockFile = Path.Combine(((DesktopHost)World.Current.Host).DataFolder, "instance.lock");
        bool isLocked;
        try
        {
            using var secondCopy = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            isLocked = false;
        }
        catch (IOException)
        {
            isLocked = true;
        }

        Log.Info($"folder locked {isLocked}");
    }
}
