namespace Game.Common;

/// <summary>Spins its target in world space, whatever the target's parents do.</summary>
public sealed class ConstantRotation : Component
{
    private Vector3 _current;

    public required SceneObject Target { get; init; }

    /// <summary>Degrees a second about x, y and z.</summary>
    public required Vector3 Speed { get; init; }

    protected override void Update()
    {
        _current += Speed * Time.Delta;
        Target.Rotation = Rotations.Euler(_current);
    }
}
