/*
 * Shakes the container's scale in a looping tween from start to teardown.
 */
using Engine.Tweens;

namespace Game.Common;

public sealed class ConstantShake : Component
{
    private const float Duration = 10;

    private Tween? _animation;

    public required SceneObject Container { get; init; }

    public required float VibrationStrength { get; init; }

    public required int Vibrato { get; init; }

    protected override void Start() => _animation = Container.ShakeScale(Duration, VibrationStrength, Vibrato).Looping();

    /// <summary>
    /// The looping tween has no end of its own; it is null if Start never ran.
    /// </summary>
    protected override void TearDown() => _animation?.Kill(complete: true);
}
