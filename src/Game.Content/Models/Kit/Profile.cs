using Engine.Graphics;

namespace Game.Content.Models.Kit;

/// <summary>
/// The line that a lathe spins round the y axis, drawn with a pen in (radius, height). Draw it with the solid on the pen's
/// left: out along the bottom, up the side, in across the top.
/// </summary>
public sealed class Profile(float radius, float y)
{
    private readonly List<Knot> _knots = [new(new Vector2(radius, y), Color.White)];
    private Color _pen = Color.White;

    /// <summary>Sets the colour of what is drawn from here on.</summary>
    public Profile In(Color color)
    {
        _pen = color;
        return this;
    }

    /// <param name="round">How far before and after this corner the line begins to turn.</param>
    public Profile To(float radius, float y, float round = 0)
    {
        _knots.Add(new Knot(new Vector2(radius, y), _pen, round));
        return this;
    }

    /// <summary>A curve that sets out towards <paramref name="via"/> and arrives from it.</summary>
    public Profile Curve((float Radius, float Y) via, (float Radius, float Y) to, int steps = 4)
    {
        var from = _knots[^1].Point;
        for (var step = 1; step <= steps; step++)
        {
            var point = Bend(from, new Vector2(via.Radius, via.Y), new Vector2(to.Radius, to.Y), (float)step / steps);
            To(point.X, point.Y);
        }

        return this;
    }

    /// <summary>A quarter of an ellipse that rises from here and closes on the axis at <paramref name="top"/>.</summary>
    public Profile Dome(float top, int steps = 5)
    {
        var from = _knots[^1].Point;
        for (var step = 1; step <= steps; step++)
        {
            var (sin, cos) = float.SinCosPi(0.5f * step / steps);
            To(from.X * cos, float.Lerp(from.Y, top, sin));
        }

        return this;
    }

    /// <summary>The line with its corners rounded; each knot has the colour of the stretch that ends on it.</summary>
    internal List<Knot> Trace()
    {
        List<Knot> line = [];
        for (var i = 0; i < _knots.Count; i++)
        {
            var knot = _knots[i];
            if (knot.Round == 0 || i == _knots.Count - 1)
            {
                line.Add(knot);
                continue;
            }

            var (before, after) = (knot.Towards(_knots[i - 1]), knot.Towards(_knots[i + 1]));
            line.Add(knot with { Point = before });
            line.Add(knot with { Point = Bend(before, knot.Point, after, 0.5f) });
            line.Add(_knots[i + 1] with { Point = after });
        }

        return line;
    }

    private static Vector2 Bend(Vector2 from, Vector2 via, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t);

    internal sealed record Knot(Vector2 Point, Color Color, float Round = 0)
    {
        public Vector2 Towards(Knot other) =>
            Vector2.Lerp(Point, other.Point, MathF.Min(0.5f, Round / Vector2.Distance(Point, other.Point)));
    }
}
