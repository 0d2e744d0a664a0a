namespace Engine;

/// <summary>Turns the host's frame times into scaled time and whole physics steps.</summary>
public sealed class Clock
{
    // After a stall the game goes on from where it stood instead of jumping ahead.
    private const float LongestFrame = 0.1f;

    private double _unstepped;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Math.Min(1, (float)(_unstepped / Time.PhysicsStep));

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledNow += seconds;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        _unstepped += Delta;
    }

    internal bool TryTakePhysicsStep()
    {
        if (Scale == 0 || _unstepped < Time.PhysicsStep)
            return false;

        _unstepped -= Time.PhysicsStep;
        return true;
    }
}
