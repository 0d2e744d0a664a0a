namespace Engine.Tweens;

/// <summary>Tweens on a shared timeline. From then on the sequence alone drives them, on its own kind of time.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastAppended;

    internal override bool HasLostTarget => _steps.Count > 0 && _steps.TrueForAll(static step => step.Tween.HasLostTarget);

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsAlive = false;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    private protected override void Show(float progress)
    {
        var time = Math.Clamp(progress, 0, 1) * Duration;

        // Latest first, so that of two steps on one value the earlier has the last word.
        for (var i = _steps.Count - 1; i >= 0 && _steps[i].Start > time; i--)
            _steps[i].Tween.Rewind();
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time; i++)
            _steps[i].Tween.Seek(time - _steps[i].Start);
    }
}
