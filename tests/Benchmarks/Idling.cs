/*
 * Runs the desktop host with one component that lets 60 frames pass, measures processor use and
 * frame rate over the next 120, reports both and quits.
 */
using System.Diagnostics;
using Engine.Desktop;

namespace Benchmarks;

/// <summary>The desktop host with nothing to show: what it uses of the processor is mostly its frame limiter's.</summary>
internal sealed class Idling : Component
{
    public const int Frames = 120;

    private const int WarmUpFrames = 60;

    private readonly Stopwatch _clock = new();
    private TimeSpan _used;

    public static void Run() =>
        DesktopHost.Run(Projector.Options, () => World.Current.Stage.Add(new SceneObject("Idling").With(new Idling())));

    protected override void Update()
    {
        if (Time.Frame == WarmUpFrames)
        {
            // Clock and processor time are both read at frame 60, so that the cost of starting up
            // stays out of the figures.
            _clock.Start();
            _used = Environment.CpuUsage.TotalTime;
        }
        else if (Time.Frame == WarmUpFrames + Frames)
        {
            Figures.Report("cores", (Environment.CpuUsage.TotalTime - _used) / _clock.Elapsed);
            Figures.Report("rate", Frames / _clock.Elapsed.TotalSeconds);
            Device.Quit(0);
        }
    }
}
