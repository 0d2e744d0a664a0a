/*
 * Paints a meadow with a path and a pond around the board, and gives the floor its colours and
 * blossom emblem. Coordinates are world units with y running up. Grass and flowers are strewn over
 * the whole area first, and the path and pond then cover those in their way. Each strewing has its
 * own seed, so that the layers do not repeat one another's scatter.
 */
using Engine.Graphics;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

internal static class MeadowGround
{
    private static readonly Color Grass = Color.Hex(0x62C24A);
    private static readonly Color Earth = Color.Hex(0xE9C283);

    public static BoardFloor Floor { get; } = new(Color.Hex(0xFFF0CB), Color.Hex(0xF6DFAB), Color.Hex(0xDDB77C))
    {
        Emblem = (canvas, color) => Motifs.Blossom(canvas, color, 0.2f),
    };

    public static void Paint(SKCanvas canvas)
    {
        var (bottom, top) = (Ground.Area.Y, Ground.Area.Max.Y);
        canvas.Gradient(Ground.Band(bottom, top), Grass, Grass, Color.Hex(0x56B84B), Color.Hex(0x4BAE4F));
        canvas.Strew(bottom, top, 0.9f, 1, () =>
            canvas.Fill(Shapes.Oval(0, 0, 0.36f, 0.18f), Color.Hex(0xB5F060).WithAlpha(0.22f)));
        canvas.Strew(bottom, top, 0.42f, 2, () => canvas.Stroke(
            Shapes.Svg("M-0.03 0 L-0.06 0.07 M0 0 V0.1 M0.03 0 L0.06 0.07"), Color.Hex(0x379A43), 0.018f));
        // Petals are 72 degrees apart, so a tilt of up to 36 either way reaches every position in
        // which a daisy can look different.
        canvas.Strew(bottom, top, 0.55f, 3, () => Daisy(canvas, Color.White), tilt: 36);
        canvas.Strew(bottom, top, 0.9f, 4, () => Daisy(canvas, Color.Hex(0xFFB3D1)), tilt: 36);
        Path(canvas);
        Pond(canvas, 2.3f, -1.95f);
    }

    private static void Daisy(SKCanvas canvas, Color petals)
    {
        Motifs.Blossom(canvas, petals, 0.06f);
        canvas.Fill(Shapes.Circle(0, 0, 0.02f), Palette.Gold);
    }

    private static void Path(SKCanvas canvas)
    {
        var path = Ground.WavyBand(-1.3f, -0.55f, 0.035f);
        canvas.Stroke(path, Color.Hex(0x3F9E43), 0.07f);
        canvas.Fill(path, Earth.Darker(0.14f));
        // The lighter earth is the same shape moved down by 0.05 and clipped to the path, so a
        // dark strip stays along the upper edge, like the shade of the grass. The pond's water is
        // done the same way.
        canvas.Inside(path, () => canvas.Fill(path.Moved(0, -0.05f), Earth));
        canvas.Strew(-1.22f, -0.67f, 0.25f, 5, () => canvas.Fill(Shapes.Oval(0, 0, 0.035f, 0.02f), Earth.Darker(0.1f)));
        // The strip is 0.55 high, less than the spacing of 0.7, so Strew falls back to its minimum
        // of one row, with ten stones across.
        canvas.Strew(-1.22f, -0.67f, 0.7f, 6, () =>
            canvas.Gradient(Shapes.Oval(0, 0, 0.07f, 0.04f), Earth.Darker(0.1f), Palette.Cream));
    }

    private static void Pond(SKCanvas canvas, float x, float y)
    {
        var water = Shapes.Oval(x, y, 1.1f, 0.5f);
        canvas.Stroke(water, Color.Hex(0x2F8C46), 0.1f);
        canvas.Fill(water, Color.Hex(0x2E93D6));
        canvas.Inside(water, () => canvas.Gradient(water.Moved(0, -0.06f), Color.Hex(0x7BE0F5), Color.Hex(0x48B9F0)));
        canvas.Stroke(Shapes.Oval(x - 0.2f, y + 0.1f, 0.3f, 0.13f), Color.White.WithAlpha(0.6f), 0.02f);
        // Daisy paints round the origin, so the origin is moved to put the flower in the middle of
        // its leaf.
        canvas.Placed(x + 0.42f, y + 0.08f, 1, 0, () =>
        {
            canvas.Inked(Shapes.Oval(0, 0, 0.17f, 0.1f), 0.012f, Color.Hex(0x3FAE4A), Color.Hex(0x8BDD55));
            Daisy(canvas, Color.Hex(0xFFB3D1));
        });
    }
}
