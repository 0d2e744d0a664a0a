/*
 * Paints the coin on a square of 100 units by laying smaller shapes over larger ones, so the order
 * of the calls decides what stays visible.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Game.Content.Pictures;

public static class CoinArt
{
    public static Painting Picture { get; } = new(100, 100, Paint);

    /// <summary>Paints the coin into a square of 100 units.</summary>
    public static void Paint(SKCanvas canvas)
    {
        canvas.Inked(Shapes.Circle(50, 50, 44), 5, Color.Hex(0xFFE873), Color.Hex(0xF59A16));
        // Dark at the top and light at the bottom, the reverse of the disc under it, which makes
        // the ring look sunken.
        canvas.Gradient(Shapes.Circle(50, 50, 34), Color.Hex(0xE88A10), Color.Hex(0xFFD24A));
        canvas.Gradient(Shapes.Circle(50, 51, 31), Color.Hex(0xFBB022), Color.Hex(0xFFC531));
        var star = Shapes.Star(50, 52, 20).Grown(2.5f);
        canvas.Fill(star.Moved(0, 3), Color.Hex(0xDD7F0C));
        canvas.Gradient(star, Color.White, Color.Hex(0xFFEFA8));
        canvas.Stroke(Shapes.Svg("M15 34 A39 39 0 0 1 36 14"), Color.White.WithAlpha(0.85f), 4);
    }
}
