using Engine.Tweens;

namespace Game.UI.Animations;

/// <summary>Springs its object up to full size each time it appears, on unscaled time.</summary>
public sealed class PopInAnimation : Component
{
    private const float Duration = 0.3f;

    private Tween? _animation;

    public float StartScale { get; init; }

    public float Delay { get; init; }

    public void Play()
    {
        _animation?.Kill();
        Owner.LocalScale = new Vector3(StartScale);
        _animation = new Sequence().Insert(Delay, Owner.ScaleTo(1, Duration).WithEase(Ease.OutBack)).Unscaled();
    }

    protected override void Enable() => Play();

    protected override void Disable() => _animation?.Kill();
}
