/*
 * Draws the figures that larger pictures share, each with its own layers from back to front and y
 * growing downwards. The methods keep no state and do not call one another. A caller sets
 * position, scale and tilt on the canvas beforehand, usually through canvas.Placed, so line widths
 * grow with the figure: an outline of 4 becomes 6.4 at a scale of 1.6.
 */
using Engine.Graphics;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>Things that recur in the pictures. Each is painted about the origin, some 100 units across.</summary>
public static class Props
{
    private const float Outline = 4;

    public static void Ball(SKCanvas canvas, Hue hue)
    {
        var ball = Circle(0, 0, 46);
        canvas.Inked(ball, Outline * 1.5f, hue.Dark);
        // The lighter disc is cut to its overlap with a circle moved left and up, so a dark
        // crescent stays at the lower right.
        canvas.Gradient(ball.Within(Circle(-6, -9, 46)), hue.Light, hue.Base, hue.Base);
        canvas.Fill(Oval(-16, -22, 14, 8).Turned(-35, -16, -22), Color.White.WithAlpha(0.92f));
    }

    public static void Star(SKCanvas canvas)
    {
        // The class name is needed here, because a bare Star would mean this class's own method.
        var star = Shapes.Star(0, 4, 42, waist: 0.52f).Grown(7);
        canvas.Inked(star, Outline, Hue.Gold.Dark);
        // The overlap with a copy 6 units higher leaves the dark gold visible along the lower
        // edges.
        canvas.Gradient(star.Within(star.Moved(0, -6)), Color.Hex(0xFFF6A8), Hue.Gold.Light, Hue.Gold.Base);
        canvas.Stroke(Svg("M-1 -33 L-11 -12 L-33 -9"), Color.White.WithAlpha(0.85f), 4);
    }

    public static void TopHat(SKCanvas canvas)
    {
        var (felt, shade) = (Color.Hex(0x6B58B8), Color.Hex(0x41327F));
        var crown = Svg("M-34 -38 Q-27 -8 -28 24 Q0 38 28 24 Q27 -8 34 -38 Z");
        canvas.Inked(Svg("M-54 20 Q-50 8 -28 15 H28 Q50 8 54 20 Q48 47 0 47 Q-48 47 -54 20 Z"), Outline, felt, shade);
        canvas.Inked(crown, Outline * 0.8f, felt, shade);
        // The ribbon is drawn wider than the crown, and the clip trims it to the crown's sides.
        canvas.Inside(crown, () =>
        {
            canvas.Gradient(Svg("M-40 0 Q0 18 40 0 V40 H-40 Z"), Hue.Red.Light, Hue.Red.Base, Hue.Red.Base);
            canvas.Stroke(Svg("M-21 -22 Q-18 -10 -18 -1"), Color.White.WithAlpha(0.45f), 5);
        });
        // Last, because it covers the crown's straight upper edge at y = -38 and turns it into a
        // round top.
        canvas.Inked(Oval(0, -38, 34, 9), Outline * 0.8f, Color.Hex(0x9684DE), felt);
    }

    public static void PartyHat(SKCanvas canvas)
    {
        var cone = Svg("M0 -46 L38 38 Q0 54 -38 38 Z");
        canvas.Inked(cone, Outline, Color.White, Palette.Cream);
        // The stripes run past both sides of the cone and rely on the clip to end at its edges.
        canvas.Inside(cone, () =>
            canvas.Stroke(Svg("M-30 -10 Q0 -12 24 -36 M-40 20 Q4 16 34 -10 M-40 50 Q10 44 44 18"), Palette.Pink, 14));
        canvas.Inked(Circle(0, -46, 11), Outline, Hue.Blue.Light, Hue.Blue.Base);
    }

    public static void Fez(SKCanvas canvas)
    {
        canvas.Inked(Svg("M-28 -28 L-40 32 Q0 52 40 32 L28 -28 Z"), Outline, Hue.Red.Light, Hue.Red.Base, Hue.Red.Dark);
        canvas.Inked(Oval(0, -28, 28, 10), Outline * 0.7f, Hue.Red.Light);
        // Cord and tuft are joined into one path, so that no outline divides them. The cord starts
        // at the middle of the flat top and hangs over the right side.
        var tassel = Svg("M0 -29 Q34 -34 38 -2").Thickened(4).Plus(Svg("M38 -6 L46 18 H30 Z").Grown(2));
        canvas.Inked(tassel, Outline * 0.7f, Hue.Gold.Light, Hue.Gold.Base);
    }
}
