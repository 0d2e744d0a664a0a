/*
 * Holds the state of one countdown: its full period, the time left, and the paused and completed
 * flags. CooldownService lowers TimeLeft, calls CooldownComplete when it runs out, and then resets
 * a looping countdown or drops the others.
 */
namespace Game.Core.Services;

/// <summary>A countdown that a <see cref="ICooldownService"/> runs.</summary>
public class BaseCooldown(float time, float timeLeft, bool loop, bool global, bool scaled) : ITimerIndicator
{
    private const float ShortestTime = 0.01f;

    private readonly float _timerTime = Period(time);

    /// <summary>
    /// Starts with the whole period left. The primary constructor can start partway: with a time of
    /// 10 and 4 left, it first completes after 4, and a Reset goes back to 10.
    /// </summary>
    public BaseCooldown(float time, bool loop, bool global, bool scaled) : this(time, Period(time), loop, global, scaled)
    {
    }

    public event Action? OnComplete;

    /// <summary>Whether it survives a partial clear.</summary>
    public bool Global { get; } = global;

    public bool Loop { get; } = loop;

    public float TimeLeft { get; set; } = timeLeft;

    public bool IsCompleted { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsScaled { get; } = scaled;

    public float GetCooldownTime() => _timerTime;

    public float GetLeftTime() => TimeLeft;

    public void Pause() => IsPaused = true;

    public void Unpause() => IsPaused = false;

    public void Reset() => (IsCompleted, TimeLeft) = (false, _timerTime);

    public virtual void CooldownComplete()
    {
        // Completion is announced once; another call does nothing until Reset clears the flag.
        if (IsCompleted)
            return;

        (IsCompleted, TimeLeft) = (true, 0);
        // The flag and the time are set first, so handlers see a completed countdown with 0 left.
        OnComplete?.Invoke();
    }

    /// <summary>
    /// Only exactly 0 is replaced: 0 becomes 0.01, while 0.5 stays 0.5.
    /// </summary>
    private static float Period(float time) => time == 0 ? ShortestTime : time;
}
