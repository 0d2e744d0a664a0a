using Engine.Graphics;

namespace Game.Content.Models.Kit;

/// <summary>The pieces that models are made of. Segment counts are the price: a face is two triangles.</summary>
public static partial class Shapes
{
    private const float WeldsPerUnit = 50_000;

    // Made to their size at once: a place's models are groups of groups, and growing lists left megabytes behind them.
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        var parts = shapes as Shape[] ?? [.. shapes];
        if (parts.Length == 1)
            return parts[0];

        var (pointCount, faceCount) = (0, 0);
        foreach (var shape in parts)
            (pointCount, faceCount) = (pointCount + shape.Points.Length, faceCount + shape.Faces.Length);

        var (points, faces, shades) = (new Vector3[pointCount], new Face[faceCount], new Color[pointCount]);
        var (pointsDone, facesDone) = (0, 0);
        foreach (var shape in parts)
        {
            foreach (var face in shape.Faces)
                faces[facesDone++] = face.Shifted(pointsDone);
            shape.Points.CopyTo(points, pointsDone);
            shape.Shades.CopyTo(shades, pointsDone);
            pointsDone += shape.Points.Length;
        }

        return new Shape(points, faces, shades);
    }

    public static Shape Repeat(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// Any sheet of faces, from the point for each row and column (both counts included). Its front is the side from which
    /// rows run up and columns to the right. Points that coincide are joined, so that seams and poles are smooth.
    /// </summary>
    public static Shape Surface(int rows, int columns, Func<int, int, Vector3> pointAt)
    {
        var (points, known) = (new List<Vector3>(), new Dictionary<Vector3, int>());
        var grid = new int[rows + 1, columns + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var point = pointAt(row, column);
                var place = Vector3.Round(point * WeldsPerUnit) + Vector3.Zero;
                if (known.TryAdd(place, points.Count))
                    points.Add(point);
                grid[row, column] = known[place];
            }
        }

        var faces = new Face[rows * columns];
        for (var i = 0; i < faces.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var face = new Face(grid[row, column], grid[row + 1, column], grid[row + 1, column + 1], grid[row, column + 1]);
            faces[i] = face with { Row = row, Column = column };
        }

        return new Shape([.. points], faces);
    }

    /// <summary>A box round the origin whose edges are rounded by <paramref name="round"/>.</summary>
    public static Shape Box(float width, float height, float depth, float round = 0.03f)
    {
        var half = new Vector3(width, height, depth) / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(round);

        // A ball cut into eighths that are pulled apart, with a pole added to close the top and the bottom.
        float[] latitudes = [-90, -65, -15, 15, 65, 90];
        float[] longitudes = [15, 75, 105, 165, 195, 255, 285, 345];
        return Surface(latitudes.Length - 1, longitudes.Length, (row, column) =>
        {
            var (rise, reach) = float.SinCosPi(latitudes[row] / 180);
            var direction = Polar(reach, longitudes[column % longitudes.Length], rise);
            var corner = new Vector3(MathF.Sign(direction.X), MathF.Sign(direction.Y), MathF.Sign(direction.Z)) * core;
            return corner + Vector3.Clamp(direction * 1.11f, -Vector3.One, Vector3.One) * round;
        });
    }

    /// <summary>The point at that distance from the y axis; 0 degrees is the front (negative z) and 90 is positive x.</summary>
    public static Vector3 Polar(float radius, float degrees, float y = 0)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(radius * sin, y, -radius * cos);
    }
}
