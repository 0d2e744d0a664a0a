using Engine.Graphics;
using GeneralKit.Help;

namespace Game.Common;

/// <summary>Stands at the end of a line, looking along it, and shows the arrow below it while the line is shown.</summary>
public sealed class LineRendererArrow : Component
{
    public LineRenderer? LineRenderer { get; init; }

    public SceneObject? Arrow { get; init; }

    public Vector3 UpVector { get; init; } = -Vector3.UnitZ;

    // Late, so that it sees the line as it will be drawn.
    protected override void LateUpdate()
    {
        if (LineRenderer is not { } line || Arrow is null)
            return;

        Arrow.Active = line.Owner.Active && line.Points.Count >= 2;
        if (!Arrow.Active)
            return;

        var last = InWorld(line, line.Points[^1]);
        Owner.Position = last;
        Owner.Rotation = Rotations.Look(last - InWorld(line, line.Points[^2]), UpVector);
    }

    private static Vector3 InWorld(LineRenderer line, Vector3 point) =>
        line.UseWorldSpace ? point : MathHelp.LocalToWorld(line.Owner, point);
}
