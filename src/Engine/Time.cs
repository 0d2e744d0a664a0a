namespace Engine;

/// <summary>The running world's clock, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    public static double Now => World.Current.Clock.Now;

    /// <summary>Real time since the start, long frames included in full.</summary>
    public static double UnscaledNow => World.Current.Clock.UnscaledNow;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>How fast scaled time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static int TargetFrameRate
    {
        get => World.Current.Clock.TargetFrameRate;
        set => World.Current.Clock.TargetFrameRate = value;
    }
}
