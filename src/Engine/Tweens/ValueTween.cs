/*
 * Blends from a start value that is read when the tween first plays, not when it is created.
 */
namespace Engine.Tweens;

internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _readStart;
    private readonly Action<T, float> _show;
    /// <summary>
    /// Unset until Begin, which Seek calls before its first Show; Rewind shows nothing before that.
    /// </summary>
    private T _start = default!;

    public ValueTween(SceneObject target, float duration, Func<T> readStart, Action<T, float> show) : base(Ease.OutQuad) =>
        (Target, Duration, _readStart, _show) = (target, duration, readStart, show);

    internal override SceneObject Target { get; }

    internal override bool HasLostTarget => Target.IsDestroyed;

    private protected override void Begin() => _start = _readStart();

    private protected override void Show(float progress) => _show(_start, progress);
}
