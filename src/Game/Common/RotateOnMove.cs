/*
 * Measures how far the target moved since the last update, and turns it by that arc about the axis
 * lying across the movement in the XY plane.
 */
using Game.Db;

namespace Game.Common;

/// <summary>Turns its target as if it rolled over the ground.</summary>
public sealed class RotateOnMove : Component
{
    private Vector3 _lastPosition;

    public required SceneObject Target { get; init; }

    public required RotateOnMoveParameters Parameters { get; init; }

    protected override void Start() => _lastPosition = Target.Position;

    protected override void Update()
    {
        var moved = Target.Position - _lastPosition;
        var axis = Vector3.Cross(Vector3.UnitZ, moved).Normalized();
        // Distance over circumference: with radius 1, a move of 3.14 turns it by half a circle.
        var degrees = -360 * moved.Length() / (MathF.Tau * Parameters.TargetRadius);
        Target.Rotation = Quaternion.Normalize(Rotations.About(axis, degrees) * Target.Rotation);
        _lastPosition = Target.Position;
    }
}
