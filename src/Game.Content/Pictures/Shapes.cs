using SkiaSharp;

namespace Game.Content.Pictures;

/// <summary>Outlines to paint with a <see cref="Brush"/>. Y runs down, and angles are in degrees, clockwise.</summary>
public static class Shapes
{
    /// <summary>The outline written as the data of an SVG path.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float left, float top, float width, float height, float corner = 0)
    {
        var radius = Math.Min(corner, Math.Min(width, height) / 2);
        return Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));
    }

    public static SKPath Polygon(params IEnumerable<Vector2> corners) =>
        Build(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]));

    /// <summary>A star with one point straight up; <paramref name="waist"/> is the inner radius as a part of the outer.</summary>
    public static SKPath Star(float x, float y, float radius, int points = 5, float waist = 0.5f) =>
        Polygon(Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * radius * (corner % 2 == 0 ? 1 : waist);
        }));

    /// <summary>The area that a round pen of that width covers along the line.</summary>
    public static SKPath Thickened(this SKPath line, float width)
    {
        using var pen = Brush.Pen(width);
        return pen.GetFillPath(line, 8);
    }

    /// <summary>The shape grown on all sides, which rounds its corners.</summary>
    public static SKPath Grown(this SKPath shape, float by) => shape.Plus(shape.Thickened(by * 2));

    public static SKPath Plus(this SKPath shape, params IEnumerable<SKPath> others) =>
        others.Aggregate(shape, (sum, other) => sum.Op(other, SKPathOp.Union));

    public static SKPath Minus(this SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference);

    public static SKPath Within(this SKPath shape, SKPath frame) => shape.Op(frame, SKPathOp.Intersect);

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Transformed(SKMatrix.CreateTranslation(x, y));

    public static SKPath Turned(this SKPath shape, float degrees, float pivotX, float pivotY) =>
        shape.Transformed(SKMatrix.CreateRotationDegrees(degrees, pivotX, pivotY));

    /// <summary>The shape flipped about the upright line at <paramref name="x"/>.</summary>
    public static SKPath Mirrored(this SKPath shape, float x) => shape.Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    private static SKPath Transformed(this SKPath shape, SKMatrix matrix) => Build(path => path.AddPath(shape, matrix));

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
