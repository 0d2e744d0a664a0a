/*
 * Draws each figure from simple overlapping shapes in one colour, so a see-through colour would
 * show the overlaps. Callers move and turn the figures through the canvas. Most take a radius; the
 * cloud has a fixed size.
 */
using Engine.Graphics;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>Small figures round the origin, in world units, for strewing over a ground or marking a cell.</summary>
internal static class Motifs
{
    public static void Blossom(SKCanvas canvas, Color petals, float radius)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            // A step of 0.4 half turns is 72 degrees, and the first petal points straight up.
            // Petals reach 0.98 of the radius.
            var (sin, cos) = float.SinCosPi(petal * 0.4f);
            canvas.Fill(Shapes.Circle(sin * radius * 0.6f, cos * radius * 0.6f, radius * 0.38f), petals);
        }
    }

    public static void Snowflake(SKCanvas canvas, Color color, float radius)
    {
        // Drawn one unit long and scaled by the radius, which scales the pen's width too.
        using var arm = Shapes.Svg("M0 0 V1 M-0.24 0.82 L0 0.58 L0.24 0.82");
        for (var turn = 0; turn < 360; turn += 60)
            canvas.Placed(0, 0, radius, turn, () => canvas.Stroke(arm, color, 0.14f));
    }

    public static void Star(SKCanvas canvas, Color color, float radius)
    {
        // The outline drawn below adds 0.15 of the radius to this 0.85 and rounds the points.
        using var star = Shapes.Star(0, 0, -radius * 0.85f);
        canvas.Fill(star, color);
        canvas.Stroke(star, color, radius * 0.3f);
    }

    public static void Scallop(SKCanvas canvas, Color color, float radius)
    {
        using var rib = Shapes.Svg("M0 0.1 L-0.2 1.2 Q0 1.55 0.2 1.2 Z");
        // Five ribs fan out from a point lowered by 0.7 of the radius, which centres the shell on
        // the origin.
        for (var turn = -48; turn <= 48; turn += 24)
            canvas.Placed(0, -radius * 0.7f, radius, turn, () => canvas.Fill(rib, color));
    }

    public static void Diamond(SKCanvas canvas, Color color, float radius)
    {
        canvas.Stroke(Shapes.Star(0, 0, radius, 2, 1), color, radius * 0.18f);
        canvas.Fill(Shapes.Star(0, 0, radius * 0.4f, 2, 1), color);
    }

    public static void Cloud(SKCanvas canvas, Color color)
    {
        canvas.Fill(Shapes.Box(-0.4f, -0.1f, 0.8f, 0.22f, 0.11f), color);
        canvas.Fill(Shapes.Circle(-0.13f, 0.1f, 0.15f), color);
        canvas.Fill(Shapes.Circle(0.1f, 0.13f, 0.19f), color);
    }
}
