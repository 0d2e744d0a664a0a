using System.Diagnostics;
using Engine.Audio;
using Engine.Desktop;
using Game.Content;

namespace Benchmarks;

/// <summary>Shows each frame of a scripted game in a real window, mixes its sound, and times the whole of it.</summary>
internal sealed class Projector(GameWindow window) : Component
{
    private readonly float[] _sound = new float[Mixer.SampleRate * Mixer.Channels / 60];
    private long _lastShown;

    public static DesktopOptions Options { get; } = new(HatVolleyGame.Title, "HatVolley");

    /// <summary>Milliseconds a frame, since the last <see cref="Record"/> began.</summary>
    private Samples Frames { get; set; } = new();

    public static GameWindow OpenWindow() => new(Options, reason =>
    {
        Console.Error.WriteLine($"No window: {reason}");
        Environment.Exit(1);
    });

    public Samples Record(Action play)
    {
        (Frames, _lastShown) = (new Samples(), Stopwatch.GetTimestamp());
        play();
        var recorded = Frames;
        Frames = new Samples();
        return recorded;
    }

    protected override void LateUpdate()
    {
        Raylib_cs.Raylib.PollInputEvents();
        World.Current.Mixer.Read(_sound);
        window.Show(World.Current);
        Frames.Add(Stopwatch.GetElapsedTime(_lastShown).TotalMilliseconds);
        _lastShown = Stopwatch.GetTimestamp();
    }
}
