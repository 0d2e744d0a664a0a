using Engine.Tweens;

namespace Game.Shelf;

/// <summary>Pulses a shelf hat on every tap, whether it is owned or not.</summary>
public sealed class ShelfHatAnimations : Component
{
    private Tween? _animation;

    public required ShelfHat ShelfHat { get; init; }

    public float HitScale { get; init; } = 1.2f;

    /// <summary>Seconds to swell, and as many again to shrink.</summary>
    public float HitDuration { get; init; } = 0.5f;

    protected override void Start() => ShelfHat.OnClick.Listen(Pulse).AddTo(this);

    protected override void Disable() => _animation?.Kill(complete: true);

    private void Pulse()
    {
        _animation?.Kill(complete: true);
        var model = ShelfHat.ModelContainer;
        var startScale = model.LocalScale;
        _animation = new Sequence()
            .Append(model.ScaleTo(startScale * HitScale, HitDuration))
            .Append(model.ScaleTo(startScale, HitDuration));
    }
}
