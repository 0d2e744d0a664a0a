/*
 * Opens a bare raylib window, times 300 black frames, then caps the rate and measures processor
 * use over 120 more, printing each result as a figure line.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Benchmarks;

/// <summary>An empty window of the game's size, with nothing of the engine in it.</summary>
internal static class Baseline
{
    public static void Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(540, 960, "Baseline");
        DrawFrame();
        Figures.Report("ready");
    }

    public static void Run()
    {
        Open();
        var frames = new Samples();
        for (var i = 0; i < 300; i++)
            frames.Time(DrawFrame);
        Figures.Report("median", frames.Median);
        Figures.Report("p99", frames.Percentile(99));

        // Capped only after the timed frames, since the limiter's wait inside EndDrawing would
        // otherwise count in their median.
        Raylib.SetTargetFPS(60);
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        for (var i = 0; i < Idling.Frames; i++)
            DrawFrame();
        // Processor time over elapsed time: 0.5 s used in 2 s is 0.25 cores.
        Figures.Report("cores", (Environment.CpuUsage.TotalTime - used) / clock.Elapsed);
        Figures.ReportPeakMemory();
    }

    private static void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }
}
