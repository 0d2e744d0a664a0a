using Engine.Graphics;
using Engine.Physics;
using Engine.Scopes;
using Game.Balls;
using Game.Common;
using Game.Core.Levels;
using GeneralKit.Help;
using GeneralKit.LayerMasks;

namespace Game.Aiming;

/// <summary>Draws a ball's path to its first contact, and on through each bounce that the run has earned.</summary>
public abstract class TrajectoryPreview : Component
{
    private const float CastLength = 100;

    // The line turns just off a surface. The path itself goes on from the exact contact: a corner would magnify the difference.
    private const float Clearance = 1.05f;

    [Inject] private readonly ILevelContext _levelContext = null!;

    private bool _touched;

    public required ScriptableLayerMask LayerMask { get; init; }

    /// <summary>On an object of its own that shares this one's space.</summary>
    public required LineRenderer LineRenderer { get; init; }

    /// <summary>The ball's radius.</summary>
    public float TargetCircleSize { get; init; } = 0.2f;

    protected abstract Vector2 Direction { get; }

    protected void Show() => LineRenderer.Owner.Active = _touched = true;

    protected void Hide() => LineRenderer.Owner.Active = _touched = false;

    protected override void Start()
    {
        Hide();
        LineRenderer.Points.Clear();
        LineRenderer.Points.AddRange(Vector3.Zero, Vector3.Zero);
    }

    // Late, so that a preview switched on in this frame does not show the last turn's path.
    protected override void LateUpdate()
    {
        if (!_touched)
            return;

        var points = LineRenderer.Points;
        points.Clear();
        points.Add(Vector3.Zero);

        var (origin, direction) = (Owner.Position.XY(), Direction);
        for (var bounces = 0; bounces <= _levelContext.AdditionalTrajectoryBounces.Value; bounces++)
        {
            (origin, var shownAt, direction, var isEnd) = GetNextHit(origin, direction);
            points.Add(MathHelp.WorldToLocal(Owner, shownAt.AtZ()));
            if (isEnd)
                break;
        }
    }

    private Bend GetNextHit(Vector2 origin, Vector2 direction)
    {
        if (PhysicsSpace.CircleCast(origin, TargetCircleSize, direction, CastLength, LayerMask.Mask) is not { } hit)
            return new Bend(origin + 2 * direction, origin + 2 * direction, direction, IsEnd: false);

        return new Bend(
            hit.Point + hit.Normal * TargetCircleSize,
            hit.Point + hit.Normal * (TargetCircleSize * Clearance),
            Ball.LimitFlatness(Vector2.Reflect(direction, hit.Normal)),
            hit.Collider.Owner.Tag == Tags.BottomLine);
    }

    private readonly record struct Bend(Vector2 Center, Vector2 ShownAt, Vector2 NextDirection, bool IsEnd);
}
