using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>
/// Paints large surfaces in the world's own units, with y running up, so that what is painted lines up with what stands on it.
/// Gradients therefore run from the bottom to the top.
/// </summary>
internal static class Ground
{
    private const float PointsPerUnit = 100;

    /// <summary>A little more than the level's camera sees.</summary>
    public static readonly Rect Area = new(-3.75f, -2.1f, 7.5f, 13.6f);

    /// <summary>Where the side of the room that faces the camera meets the floor, in the places that are indoors.</summary>
    public const float WallFoot = 9.95f;

    /// <summary>Runs the painting code at once, so that building it ahead on another thread also spares its first frame.</summary>
    public static Painting Recorded(Rect area, Action<SKCanvas> paint) =>
        Engine.Pictures.Painting.Recorded(area.Width * PointsPerUnit, area.Height * PointsPerUnit, InWorldUnits(area, paint));

    private static Action<SKCanvas> InWorldUnits(Rect area, Action<SKCanvas> paint) => canvas =>
    {
        canvas.Scale(PointsPerUnit, -PointsPerUnit);
        canvas.Translate(-area.X, -area.Max.Y);
        paint(canvas);
    };

    /// <summary>The whole width between two heights.</summary>
    public static SKPath Band(float bottom, float top) => Shapes.Box(Area.X, bottom, Area.Width, top - bottom);

    /// <summary>A band whose edges ripple.</summary>
    public static SKPath WavyBand(float bottom, float top, float swell, float phase = 0)
    {
        const int Steps = 120;
        var across = Enumerable.Range(0, Steps + 1).Select(step => Area.X + Area.Width * step / Steps).ToList();
        return Shapes.Polygon(across.Select(x => new Vector2(x, bottom + Ripple(x + 1.7f)))
            .Concat(Enumerable.Reverse(across).Select(x => new Vector2(x, top + Ripple(x)))));

        float Ripple(float x) => swell * (MathF.Sin(x * 2.3f + phase) + 0.45f * MathF.Sin(x * 5.1f + phase * 2));
    }

    /// <summary>Strews a motif, painted round the origin, evenly but not in rows. The same seed strews it the same way.</summary>
    public static void Strew(this SKCanvas canvas, float bottom, float top, float spacing, int seed, Action motif, float tilt = 0)
    {
        var random = new RandomSource(seed);
        var (columns, rows) = ((int)(Area.Width / spacing), Math.Max(1, (int)((top - bottom) / spacing)));
        for (var i = 0; i < columns * rows; i++)
        {
            var x = Area.X + (i % columns + random.Range(0.1f, 0.9f)) * Area.Width / columns;
            var y = bottom + (i / columns + random.Range(0.1f, 0.9f)) * (top - bottom) / rows;
            var (size, turn) = (random.Range(0.7f, 1.2f), random.Range(-tilt, tilt));
            if (!BoardFloor.Hides(new Vector2(x, y)))
                canvas.Placed(x, y, size, turn, motif);
        }
    }

    /// <summary>A round patch of light or shade that fades out towards its edge.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Color color) =>
        canvas.Radial(Shapes.Circle(x, y, radius), color, color.WithAlpha(color.A * 0.45f), color.WithAlpha(0));

    public static void Dashes(this SKCanvas canvas, float from, float to, float y, int count, float thickness, Color color)
    {
        var step = (to - from) / count;
        for (var i = 0; i < count; i++)
            canvas.Fill(Shapes.Box(from + (i + 0.2f) * step, y - thickness / 2, step * 0.6f, thickness, thickness), color);
    }

    /// <summary>Floorboards that run across, with staggered joints.</summary>
    public static void Planks(this SKCanvas canvas, Rect area, float breadth, Color wood)
    {
        const float Length = 1.9f;
        var random = new RandomSource(4);
        canvas.Fill(Shapes.Box(area.X, area.Y, area.Width, area.Height), wood.Darker(0.35f));
        for (var y = area.Y; y < area.Max.Y; y += breadth)
        {
            for (var x = area.X - random.Range(0, Length); x < area.Max.X; x += Length)
            {
                var shade = Color.Lerp(wood.Darker(0.07f), wood.Lighter(0.1f), random.Range(0f, 1f));
                canvas.Fill(Shapes.Box(x, y, Length - 0.022f, breadth - 0.022f, 0.025f), shade);
                canvas.Fill(Shapes.Box(x + random.Range(0.1f, 1f), y + breadth * random.Range(0.2f, 0.6f), 0.7f, 0.016f),
                    shade.Darker(0.09f));
            }
        }
    }

    /// <summary>The skirting board at the foot of a wall, with its shadow on the floor.</summary>
    public static void Skirting(this SKCanvas canvas, Color paint)
    {
        canvas.Gradient(Band(WallFoot - 0.35f, WallFoot), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.35f));
        canvas.Inked(Band(WallFoot, WallFoot + 0.16f), 0.018f, paint.Darker(0.15f), paint);
    }

    /// <summary>Darkens the top, over which the coins and the level's number are written, and the bottom a little.</summary>
    public static void Vignette(this SKCanvas canvas)
    {
        canvas.Gradient(Band(10, Area.Max.Y), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.35f));
        canvas.Gradient(Band(Area.Y, -1.2f), Palette.Ink.WithAlpha(0.12f), Palette.Ink.WithAlpha(0));
    }
}
