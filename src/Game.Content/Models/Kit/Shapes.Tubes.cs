namespace Game.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>A straight stick with rounded ends, which tapers if it is given an <paramref name="endRadius"/>.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Tube([from, to], t => float.Lerp(radius, endRadius ?? radius, t), sides, steps: 1);

    /// <inheritdoc cref="Tube(Vector3[], Func{float, float}, int, int)"/>
    public static Shape Tube(Vector3[] path, float radius, int sides = 6, int steps = 8) => Tube(path, _ => radius, sides, steps);

    /// <summary>A hose with rounded ends along a smooth curve through the points of the path.</summary>
    /// <param name="radiusAt">The radius, from 0 at the start of the path to 1 at its end.</param>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 8, int steps = 8)
    {
        const float Nearby = 0.01f;
        List<Hoop> hoops = [];
        var across = Vector3.Zero;
        for (var step = 0; step <= steps; step++)
        {
            var t = (float)step / steps;
            var forward = Vector3.Normalize(Along(path, t + Nearby) - Along(path, t - Nearby));
            if (step == 0)
                across = MathF.Abs(forward.Z) < 0.9f ? -Vector3.UnitZ : Vector3.UnitY;

            // Carrying the last hoop's direction along keeps the hose from twisting.
            across = Vector3.Normalize(across - forward * Vector3.Dot(across, forward));
            hoops.Add(new Hoop(Along(path, t), forward, across, radiusAt(t)));
        }

        var (first, last) = (hoops[0], hoops[^1]);
        hoops = [first.Cap(-0.8f, 0), first.Cap(-0.55f, 0.7f), .. hoops, last.Cap(0.55f, 0.7f), last.Cap(0.8f, 0)];
        return Surface(hoops.Count - 1, sides, (row, column) => hoops[row].At((float)(column % sides) / sides));
    }

    /// <summary>The point of the smooth curve through a path, from 0 at its start to 1 at its end.</summary>
    public static Vector3 Along(Vector3[] path, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (path.Length - 1);
        var i = Math.Min((int)place, path.Length - 2);
        var (from, to, s) = (path[i], path[i + 1], place - i);
        var leaving = i > 0 ? (to - path[i - 1]) / 2 : to - from;
        var arriving = i + 2 < path.Length ? (path[i + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, s * s * (3 - 2 * s)) + (leaving * (1 - s) - arriving * s) * s * (1 - s);
    }

    private sealed record Hoop(Vector3 Center, Vector3 Forward, Vector3 Across, float Radius)
    {
        public Hoop Cap(float ahead, float size) =>
            this with { Center = Center + Forward * Radius * ahead, Radius = Radius * size };

        public Vector3 At(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * turn);
            return Center + (Across * cos + Vector3.Cross(Across, Forward) * sin) * Radius;
        }
    }
}
