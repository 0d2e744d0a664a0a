/*
 * Paints a snowy scene from the far distance to the falling flakes in front. Paint fills the whole
 * area first, then calls Sky for the horizon and Ice for the frozen strip, with drifts strewn
 * between the two calls so that none lies on the ice. Y grows upwards, so the sky is at the high
 * end. Floor is a separate value that Paint does not use.
 */
using Engine.Graphics;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>Snow at dusk: blue enough for the board, and the white of the props, to stand out.</summary>
internal static class SnowGround
{
    private static readonly Color Drift = Color.Hex(0xC9DDFF);
    private static readonly Color Dusk = Color.Hex(0x7F9BE8);
    private static readonly Color Lamplight = Color.Hex(0xFFE9A0).WithAlpha(0.8f);

    // Warm, so that frozen hats show on it.
    public static BoardFloor Floor { get; } = new(Color.Hex(0xFFF8F0), Color.Hex(0xF1E4EC), Color.Hex(0xCDBFE0))
    {
        Corner = 0.14f,
        Emblem = (canvas, color) => Motifs.Snowflake(canvas, color, 0.24f),
    };

    public static void Paint(SKCanvas canvas)
    {
        var (bottom, top) = (Ground.Area.Y, Ground.Area.Max.Y);
        canvas.Gradient(Ground.Band(bottom, top), Drift, Color.Hex(0x9DB8F5), Dusk, Color.Hex(0x9DB8F5));
        Sky(canvas);
        canvas.Strew(bottom, 10, 0.8f, 1, () =>
            canvas.Gradient(Shapes.Oval(0, 0, 0.4f, 0.14f), Drift.WithAlpha(0), Color.White.WithAlpha(0.5f)));
        Ice(canvas);
        canvas.Glow(-0.5f, 9.55f, 0.8f, Lamplight);
        canvas.Glow(2.95f, -1.4f, 0.7f, Lamplight);
        // Flakes come after the glows and the ice, so that they fall in front of everything.
        canvas.Strew(bottom, top, 0.36f, 2, () => canvas.Fill(Shapes.Circle(0, 0, 0.018f), Color.White));
        canvas.Strew(bottom, top, 1.1f, 3, () => Motifs.Snowflake(canvas, Color.White, 0.07f), tilt: 30);
    }

    private static void Sky(SKCanvas canvas)
    {
        // The three layers go from far to near and overlap: the hills start at 10, below the sky's
        // foot at 10.1, and the nearest snow rises to about 10.2 and hides the foot of the hills.
        canvas.Gradient(Ground.Band(10.1f, Ground.Area.Max.Y), Color.Hex(0xB07BD9), Color.Hex(0x4A45B0), Color.Hex(0x2A2A78));
        canvas.Gradient(Ground.WavyBand(10, 10.5f, 0.13f, 2), Dusk.Darker(0.1f), Color.Hex(0x9DB0F0));
        canvas.Gradient(Ground.WavyBand(9.4f, 10.2f, 0.06f), Color.Hex(0x9DB8F5), Drift);
    }

    private static void Ice(SKCanvas canvas)
    {
        var ice = Ground.WavyBand(-1.3f, -0.55f, 0.04f, 1);
        // The fill covers the inner half of this stroke, leaving a white rim about 0.055 wide.
        canvas.Stroke(ice, Color.White.WithAlpha(0.9f), 0.11f);
        canvas.Fill(ice, Color.Hex(0x4E9FE3));
        canvas.Inside(ice, () =>
        {
            // The lighter surface is moved down by 0.06, so the darker fill remains as a strip
            // along the upper bank. The clip keeps the moved shape and the scratches off the white
            // rim.
            canvas.Gradient(ice.Moved(0, -0.06f), Color.Hex(0x9BE6FB), Color.Hex(0x6AC4F5));
            canvas.Strew(-1, -0.85f, 1.2f, 4, () => canvas.Stroke(
                Shapes.Svg("M-0.2 -0.2 L0.1 0.16 M0.02 -0.12 L0.2 0.1"), Color.White.WithAlpha(0.5f), 0.04f));
        });
    }
}
