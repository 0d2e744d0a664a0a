namespace Engine.Tweens;

/// <summary>
/// A change over time. It plays from its creation, on scaled time, and is released when it completes or when its object is
/// destroyed; calls on a released tween do nothing.
/// </summary>
public abstract class Tween
{
    // Frame times that add up to the duration on paper may fall a rounding error short of it.
    private const float Tolerance = 1e-5f;

    private Ease _ease;
    private bool _loops;
    private bool _unscaled;
    private bool _kept;
    private bool _paused;
    private bool _begun;
    private bool _complete;
    private float _elapsed;
    private Action? _onComplete;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it is released, or has become part of a sequence.</summary>
    public bool IsAlive { get; internal set; } = true;

    internal abstract bool HasLostTarget { get; }

    internal virtual SceneObject? Target => null;

    /// <summary>Tweens any value. The start is read when the tween begins, and kept for later passes.</summary>
    public static Tween Of<T>(
        SceneObject target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend) =>
        new ValueTween<T>(target, duration, read, (start, t) => write(blend(start, end, t)));

    public static Tween Of(SceneObject target, Func<float> read, Action<float> write, float end, float duration) =>
        Of(target, read, write, end, duration, float.Lerp);

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Starts over at every end, for ever.</summary>
    public Tween Looping()
    {
        _loops = true;
        return this;
    }

    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Stays alive after completing, so that it can be restarted.</summary>
    public Tween Reusable()
    {
        _kept = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    public Tween Pause()
    {
        _paused = true;
        return this;
    }

    public void Restart()
    {
        if (!IsAlive)
            return;

        Rewind();
        _paused = false;
    }

    /// <param name="complete">Jump to the end first and run the completion callbacks. A loop has no end to jump to.</param>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        if (complete && !_loops)
            Seek(Duration);
    }

    internal void Advance()
    {
        var delta = _unscaled ? Time.UnscaledDelta : Time.Delta;
        if (HasLostTarget)
            IsAlive = false;
        else if (IsAlive && !_paused && delta > 0)
            Seek(_loops && Duration > 0 ? (_elapsed + delta) % Duration : _elapsed + delta);
    }

    internal void Seek(float time)
    {
        var atEnd = !_loops && time >= Duration - Tolerance;
        if (atEnd && _complete)
            return;

        if (!_begun)
            Begin();
        (_begun, _complete, _elapsed) = (true, atEnd, time);
        Show(atEnd || Duration <= 0 ? 1 : _ease.Apply(time / Duration));
        if (!atEnd)
            return;

        IsAlive &= _kept;
        if (_onComplete is not null)
            Log.Guard(_onComplete, static callback => callback());
    }

    internal void Rewind()
    {
        if (_begun && _elapsed > 0)
            Show(0);
        (_complete, _elapsed) = (false, 0);
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);
}
