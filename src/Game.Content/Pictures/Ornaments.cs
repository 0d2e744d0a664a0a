using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>Light and decoration behind and around the things that matter.</summary>
public static class Ornaments
{
    public static Painting Rays { get; } = new(200, 200, canvas => canvas.Placed(100, 100, 1, 0, () => PaintRays(canvas, 1)));

    /// <summary>A white bar with soft edges, to tint as a shadow.</summary>
    public static Painting Shade { get; } = new(760, 270, canvas =>
        canvas.Soft(Box(60, 66, 640, 144, 40), Color.White.WithAlpha(0.7f), 18));

    public static Painting Seal { get; } = new(100, 100, canvas =>
        canvas.Inked(Star(50, 50, 42, 10, 0.8f).Grown(3), 4.5f, Hue.Red.Light, Hue.Red.Base));

    /// <summary>An opaque wallpaper of little top hats, the size of the screen.</summary>
    public static Painting Wallpaper { get; } = new(Screen.Width, Screen.Height, canvas =>
    {
        const float step = 144;
        var hat = Svg("M-19 -24 Q0 -30 19 -24 L16 10 Q30 8 32 14 Q0 32 -32 14 Q-30 8 -16 10 Z");
        canvas.Gradient(Box(0, 0, Screen.Width, Screen.Height), Color.Hex(0x7A4BD8), Color.Hex(0x3E2786));
        for (var row = 0; row < 13; row++)
        {
            for (var x = row % 2 * step / 2; x <= Screen.Width; x += step)
                canvas.Placed(x, row * step * 0.75f, 1, row % 2 * 28 - 14, () => canvas.Fill(hat, Color.White.WithAlpha(0.07f)));
        }
    });

    /// <summary>Paints a sunburst of radius 100 about the origin, white unless told otherwise.</summary>
    public static void PaintRays(SKCanvas canvas, float strength, Color? color = null)
    {
        const int count = 12;
        var ray = Svg("M0 0 L-14 -100 H14 Z");
        var rays = ray.Plus(Enumerable.Range(1, count - 1).Select(index => ray.Turned(index * 360f / count, 0, 0)));
        var tone = color ?? Color.White;
        var (light, none) = (tone.WithAlpha(strength), tone.WithAlpha(0));
        canvas.Radial(rays, light, light.WithAlpha(strength * 0.45f), none);
        canvas.Radial(Circle(0, 0, 62), light, none);
    }
}
