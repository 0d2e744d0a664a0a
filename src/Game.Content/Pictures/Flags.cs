/*
 * Draws flags of 90 by 64 units that share one frame. Each property hands Flag a callback that
 * paints only the cloth, and Flag adds the ink outline, the clipping to rounded corners and the
 * sheen. The callbacks may therefore paint past the edges, but must cover the whole cloth, or the
 * inner half of the outline shows through.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>A flag for each language.</summary>
public static class Flags
{
    private const float Width = 90;
    private const float Height = 64;

    private static readonly Color Red = Color.Hex(0xE5303F);
    private static readonly Color Navy = Color.Hex(0x2447A8);
    private static readonly Color Yellow = Color.Hex(0xFFCB26);

    public static Painting English { get; } = Flag(canvas =>
    {
        var (saltire, cross) = (Svg("M0 0 L90 64 M90 0 L0 64"), Svg("M45 0 V64 M0 32 H90"));
        Stripes(canvas, Navy);
        // White under red leaves a border of 4 units on both sides, here and on the cross. The
        // cross comes second so that its white breaks the diagonals.
        canvas.Stroke(saltire, Color.White, 12);
        canvas.Stroke(saltire, Red, 4);
        canvas.Stroke(cross, Color.White, 19);
        canvas.Stroke(cross, Red, 11);
    });

    public static Painting German { get; } = Flag(canvas => Stripes(canvas, Color.Hex(0x1B1720), Red, Yellow));

    public static Painting French { get; } = Flag(canvas =>
    {
        Stripes(canvas, Color.White);
        canvas.Fill(Box(0, 0, 31, Height), Navy);
        canvas.Fill(Box(59, 0, 31, Height), Red);
    });

    public static Painting Spanish { get; } = Flag(canvas =>
    {
        Stripes(canvas, Red, Yellow, Yellow, Red);
        canvas.Fill(Svg("M23 28 H35 V36 Q35 42 29 42 Q23 42 23 36 Z M24 26 L22 21 L26 23 L29 20 L32 23 L36 21 L34 26 Z"), Red);
    });

    public static Painting Russian { get; } = Flag(canvas => Stripes(canvas, Color.White, Navy, Red));

    private static void Stripes(SKCanvas canvas, params Color[] colors)
    {
        // Each stripe is a full Height tall and the next one covers its lower part. Three colours
        // start at 2, 22 and 42; a colour given twice in a row makes one double stripe.
        for (var i = 0; i < colors.Length; i++)
            canvas.Fill(Box(0, 2 + (Height - 4) * i / colors.Length, Width, Height), colors[i]);
    }

    private static Painting Flag(Action<SKCanvas> paintCloth) => new(Width, Height, canvas =>
    {
        var cloth = Box(4, 4, Width - 8, Height - 8, 11);
        // Half of the 8 units falls outside the cloth, which is inset by 4, so the outline just
        // reaches the picture's edge.
        canvas.Stroke(cloth, Palette.Ink, 8);
        canvas.Inside(cloth, () => paintCloth(canvas));
        canvas.Gradient(cloth, Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0), Palette.Ink.WithAlpha(0.12f));
    });
}
