/*
 * Paints a television in layers on a fixed 480 by 420 canvas, with a subject of the caller's
 * choice on its screen. Showing takes that subject as a drawing action and runs the steps from
 * back to front, so later steps cover the ends of earlier ones. Positions are absolute, so moving
 * the cabinet or the screen means moving what sits on it too.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>An old television in a top hat, with nothing on but a test card.</summary>
public static class Television
{
    private const float Outline = 5;

    private static readonly Color[] Bars =
        [Color.White, Palette.Gold, Palette.Ice, Palette.Green, Palette.Pink, Palette.Red, Palette.Blue];

    public static Painting WithBall { get; } = Showing(canvas => Props.Ball(canvas, Hue.Pink));

    public static Painting WithStar { get; } = Showing(Props.Star);

    private static Painting Showing(Action<SKCanvas> subject) => new(480, 420, canvas =>
    {
        canvas.Fill(Oval(240, 402, 196, 14), Palette.Ink.WithAlpha(0.18f));
        // Comes before the cabinet, whose top at 114 hides the lower part of the aerial's foot,
        // which reaches down to 138.
        PaintAerial(canvas);
        PaintCabinet(canvas);
        PaintScreen(canvas, subject);
        PaintControls(canvas);
        canvas.Placed(116, 76, 1.2f, -14, () => Props.TopHat(canvas));
    });

    private static void PaintAerial(SKCanvas canvas)
    {
        // An open line has no area of its own, so it is thickened into a shape that can be filled
        // and outlined.
        canvas.Inked(Svg("M262 32 L310 104 L388 40").Thickened(6), 4, Hue.Grey.Light);
        canvas.Placed(262, 30, 0.26f, 0, () => Props.Ball(canvas, Hue.Blue));
        canvas.Placed(390, 38, 0.26f, 0, () => Props.Ball(canvas, Hue.Pink));
        canvas.Inked(Oval(310, 116, 36, 22), Outline, Hue.Grey.Light, Hue.Grey.Dark);
    }

    private static void PaintCabinet(SKCanvas canvas)
    {
        var leg = Svg("M112 366 H146 L122 398 H104 Z").Grown(2);
        var cabinet = Box(36, 114, 408, 260, 44);
        // The mirror line at 240 is the middle of the cabinet, 36 + 408 / 2. The legs reach above
        // its lower edge at 374, and the cabinet then covers their tops.
        canvas.Inked(leg.Plus(leg.Mirrored(240)), Outline, Hue.Orange.Dark);
        canvas.Inked(cabinet, Outline, Hue.Orange.Dark);
        // Keeping only what overlaps a copy 12 units higher leaves the bottom 12 units in the dark
        // colour, as an underside.
        canvas.Gradient(cabinet.Within(cabinet.Moved(0, -12)), Hue.Orange.Light, Hue.Orange.Base);
        canvas.Fill(cabinet.Minus(cabinet.Moved(0, 5)), Color.White.WithAlpha(0.55f));
    }

    private static void PaintScreen(SKCanvas canvas, Action<SKCanvas> subject)
    {
        const float left = 64;
        const float width = 280;
        var screen = Box(left, 140, width, 198, 34);
        canvas.Inked(screen, Outline, Palette.Ink);
        canvas.Inside(screen, () =>
        {
            // Seven bars across 280 units give a step of 40. Each is a unit wider to close the
            // seams; the last one ends at 345, a unit past the screen, where the clip cuts it off.
            var step = width / Bars.Length;
            for (var i = 0; i < Bars.Length; i++)
            {
                var grey = Color.Lerp(Palette.Ink, Color.White, (i + 1f) / Bars.Length);
                canvas.Fill(Box(left + i * step, 140, step + 1, 156), Bars[i]);
                canvas.Fill(Box(left + i * step, 296, step + 1, 42), grey);
            }

            canvas.Inked(Circle(204, 230, 62), 4, Color.White, Palette.Cream);
            canvas.Placed(204, 229, 0.92f, 0, () => subject(canvas));
            canvas.Fill(Svg("M64 250 L174 140 H224 L64 300 Z"), Color.White.WithAlpha(0.22f));
        });
    }

    private static void PaintControls(SKCanvas canvas)
    {
        foreach (var (y, degrees) in new[] { (172, 35), (234, -50) })
        {
            canvas.Inked(Circle(395, y, 20), 4, Color.White, Palette.Cream);
            // The mark is drawn straight up from the knob's centre, then turned about it: 35 leans
            // it right, -50 left.
            canvas.Stroke(Svg($"M395 {y} v-12").Turned(degrees, 395, y), Palette.Ink, 5);
        }

        canvas.Stroke(Svg("M374 286 h42 M374 304 h42 M374 322 h42"), Hue.Orange.Dark, 7);
    }
}
