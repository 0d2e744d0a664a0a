namespace GeneralKit.Help;

/// <summary>Plane geometry, with angles in degrees. A zero direction gives not-a-number, never an error.</summary>
public static class MathHelp
{
    // A segment this narrow has no slope worth dividing by.
    private const float SteepWidth = 0.05f;

    /// <summary>Counter-clockwise from the x axis, from 0 up to 360.</summary>
    public static float RotationTo2D(Vector2 dir)
    {
        var angle = float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X));
        return angle < 0 ? (angle + 360) % 360 : angle;
    }

    public static Vector2 RotateClockWise(Vector2 dir, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-angle));
        return new Vector2(dir.X * cos - dir.Y * sin, dir.X * sin + dir.Y * cos);
    }

    public static float AngleBetween(Vector2 a, Vector2 b)
    {
        // Rounding takes the cosine of parallel vectors just past 1.
        var cosine = Math.Clamp(Vector2.Dot(a, b) / (a.Length() * b.Length()), -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine));
    }

    /// <summary>Whether two segments meet, ends included. Parallel segments never do, nor do two nearly upright ones.</summary>
    public static bool HasIntersection2D(Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2, out Vector2 intersection)
    {
        var (first, second) = (Segment.Between(start1, end1), Segment.Between(start2, end2));
        var point = (first.IsSteep, second.IsSteep) switch
        {
            (true, true) => null,
            (true, false) => CrossSteep(first, second),
            (false, true) => CrossSteep(second, first),
            (false, false) => CrossSloped(first, second),
        };

        intersection = point ?? Vector2.Zero;
        return point is not null;
    }

    public static Vector2 GetBisector(Vector2 a, Vector2 b) => (a.Normalized() + b.Normalized()).Normalized();

    public static Vector2 PointOnDistance(Vector2 start, Vector2 end, float distance) =>
        start + (end - start).Normalized() * distance;

    public static Vector3 WorldToLocal(SceneObject transform, Vector3 point) => transform.ToLocal(point);

    public static Vector3 LocalToWorld(SceneObject transform, Vector3 point) => transform.ToWorld(point);

    public static Vector2 RandomPointOnLine(Vector2 start, Vector2 end) => start + (end - start) * Chance.Range(0f, 1f);

    public static Vector2 Projection(Vector2 vec, Vector2 projectOn) =>
        projectOn * (Vector2.Dot(vec, projectOn) / projectOn.LengthSquared());

    /// <summary>The foot of the perpendicular on the whole line, which may lie behind <paramref name="start"/>.</summary>
    public static Vector2 ProjectionOnRay(Vector2 point, Vector2 start, Vector2 direction) =>
        start + Projection(point - start, direction);

    public static float DistanceToRay(Vector2 point, Vector2 start, Vector2 direction) =>
        Vector2.Distance(point, ProjectionOnRay(point, start, direction));

    /// <summary>The distance to the nearest point of the segment.</summary>
    public static float DistanceToLine(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var fraction = along == Vector2.Zero ? 0 : Vector2.Dot(point - start, along) / along.LengthSquared();
        return Vector2.Distance(point, start + along * Math.Clamp(fraction, 0, 1));
    }

    private static Vector2? CrossSloped(Segment first, Segment second)
    {
        var x = (second.Intercept - first.Intercept) / (first.Slope - second.Slope);
        return first.SpansX(x) && second.SpansX(x) ? first.At(x) : null;
    }

    private static Vector2? CrossSteep(Segment steep, Segment sloped)
    {
        var point = sloped.At(steep.Left.X);
        return sloped.SpansX(point.X) && steep.SpansY(point.Y) ? point : null;
    }

    private readonly record struct Segment(Vector2 Left, Vector2 Right)
    {
        public bool IsSteep => Right.X - Left.X <= SteepWidth;

        public float Slope => (Right.Y - Left.Y) / (Right.X - Left.X);

        public float Intercept => Left.Y - Left.X * Slope;

        public static Segment Between(Vector2 start, Vector2 end) => start.X <= end.X ? new(start, end) : new(end, start);

        public Vector2 At(float x) => new(x, Intercept + Slope * x);

        public bool SpansX(float x) => Left.X <= x && x <= Right.X;

        public bool SpansY(float y) => Math.Min(Left.Y, Right.Y) <= y && y <= Math.Max(Left.Y, Right.Y);
    }
}
