using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Sleeps until the next frame is due, in naps of a millisecond with a poll after each.</summary>
internal sealed class FrameLimiter(Action poll)
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double? _lastDue;

    /// <summary>
    /// Returns the seconds since the last frame, or one frame's worth for the first. A rate of 0 or less does not wait.
    /// </summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0;

        // A frame on time counts from when it was due, so motion stays even however the naps fall; a late one is not made up for.
        // The first is due at once.
        var now = _clock.Elapsed.TotalSeconds;
        var due = _lastDue is { } last ? Math.Max(last + period, now) : now;
        for (poll(); _clock.Elapsed.TotalSeconds < due; poll())
            Thread.Sleep(1);

        var elapsed = _lastDue is { } previous ? due - previous : period;
        _lastDue = due;
        return (float)elapsed;
    }
}
