namespace Game.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>Spins a profile round the y axis.</summary>
    public static Shape Lathe(Profile profile, int segments = 16)
    {
        var line = profile.Trace();
        return Surface(line.Count - 1, segments, (row, column) =>
                Polar(line[row].Point.X, 360f * (column % segments) / segments, line[row].Point.Y))
            .Patterned((row, _) => line[row + 1].Color);
    }

    /// <summary>A ball round the origin, with half as many rows as segments.</summary>
    public static Shape Sphere(float radius, int segments = 12)
    {
        var rows = Math.Max(2, (segments + 1) / 2);
        return Surface(rows, segments, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi((float)row / rows);
            return Polar(radius * sin, 360f * (column % segments) / segments, -radius * cos);
        });
    }

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int segments = 12) =>
        Sphere(1, segments).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The top of an ellipsoid, standing on the origin and open below.</summary>
    public static Shape Dome(float radius, float height, int segments = 12) =>
        Lathe(new Profile(radius, 0).Dome(height, Math.Max(2, segments / 4)), segments);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int segments = 12, float round = 0.02f) =>
        Lathe(new Profile(0, 0).To(radius, 0, round).To(radius, height, round).To(0, height), segments);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float radius, float height, int segments = 12, float round = 0.02f) =>
        Lathe(new Profile(0, 0).To(radius, 0, round).To(radius * 0.08f, height * 0.96f).To(0, height), segments);

    /// <summary>A hoop that lies flat round the y axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Ring(float radius, float thickness, int segments = 16, int sides = 6) =>
        Surface(sides, segments, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi(2f * (row % sides) / sides);
            return Polar(radius + thickness * cos, 360f * (column % segments) / segments, thickness * sin);
        });
}
