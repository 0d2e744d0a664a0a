using Engine.Pictures;

namespace Engine.Graphics;

/// <summary>A path through points, drawn as a solid band or as a row of dots.</summary>
public sealed class LineRenderer : QuadRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool UseWorldSpace { get; init; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>A square picture to repeat along the path in place of the band, with its right side forward.</summary>
    public Picture? Dot { get; init; }

    public float DotSpacing { get; init; } = 0.3f;

    /// <summary>How fast the dots march along the path, in world units a second.</summary>
    public float DotSpeed { get; init; }

    public override void AddQuads(QuadBatch batch)
    {
        var toWorld = UseWorldSpace ? Matrix4x4.Identity : Owner.WorldMatrix;
        var nextDot = (float)(Time.UnscaledNow * DotSpeed % DotSpacing);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Vector3.Transform(Points[i - 1], toWorld), Vector3.Transform(Points[i], toWorld));
            var side = batch.LeftOf(to - from) * Width;
            if (Dot is null)
            {
                batch.Add(Ribbon.Between(from, side / 2, Color, to, side / 2, Color));
                continue;
            }

            var length = Vector3.Distance(from, to);
            for (; nextDot < length; nextDot += DotSpacing)
                batch.Add(
                    Quad.Around(Dot, Vector3.Lerp(from, to, nextDot / length), Vector3.Cross(side, batch.Forward), side, Color));
            nextDot -= length;
        }
    }
}
