using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>The game's name in fat hand-drawn letters, with a ball for its O.</summary>
public static class Logo
{
    private const float Width = 600;
    private const float Height = 280;
    private const float Depth = 9;

    private static readonly Hue Frost = new(Color.White, Color.Hex(0x8FDCFF), Hue.Blue.Base);

    // Its letters are cut and grown with path operations, which cost more than a frame can spare: they run once, when the
    // picture is first painted or prepared, and not when the window asks for its icon.
    private static readonly Lazy<Painting> Recorded = Lazily.Made(() => Painting.Recorded(Width, Height, Paint));

    /// <summary>
    /// Stands at once, so that a screen that shows it is built without waiting for its letters, which the start cuts on
    /// another core meanwhile: the splash would otherwise wait for them in every start.
    /// </summary>
    public static Painting Picture { get; } =
        new(Width, Height, canvas => Recorded.Value.Paint(canvas, new(Width, Height), (int)Width, (int)Height));

    /// <summary>Cuts the letters now, rather than in the frame that first shows them.</summary>
    public static void Prepare() => _ = Recorded.Value;

    public static Painting WindowIcon { get; } = new(128, 128, canvas =>
    {
        var tile = Box(5, 5, 118, 118, 28);
        canvas.Inked(tile, 4, Hue.Gold.Light, Hue.Orange.Base);
        canvas.Inside(tile, () => canvas.Placed(64, 60, 1, 0, () => Ornaments.PaintRays(canvas, 0.7f)));
        canvas.Placed(60, 60, 0.86f, -12, () => Props.TopHat(canvas));
        canvas.Placed(96, 96, 0.4f, 0, () => Props.Ball(canvas, Hue.Pink));
    });

    private static void Paint(SKCanvas canvas)
    {
        SKPath[] hat =
        [
            Letter("M-23 -32 V32 M23 -32 V32 M-23 2 H23", 212, 86, -7),
            Letter("M-28 32 L0 -32 L28 32 M-17 14 H17", 302, 79, 0).Minus(Svg("M302 66 L310 87 H294 Z").Grown(2)),
            Letter("M-26 -32 H26 M0 -32 V32", 384, 85, 7),
        ];
        SKPath[] volley =
        [
            Letter("M-26 -32 L0 32 L26 -32", 84, 204, -10),
            Letter("M-16 -32 V32 H20", 273, 186, -1),
            Letter("M-16 -32 V32 H20", 348, 187, 2),
            Letter("M20 -32 H-17 V32 H20 M-17 0 H13", 424, 192, 6),
            Letter("M-24 -32 L0 4 L24 -32 M0 4 V32", 510, 204, 10),
        ];
        var plate = Circle(180, 194, 48).Plus([.. hat, .. volley, Box(190, 90, 210, 110)]).Grown(11);
        plate = plate.Plus(plate.Moved(0, Depth), Svg("M84 204 Q300 170 510 204").Thickened(60));

        canvas.Placed(112, 92, 0.95f, -22, () => Props.TopHat(canvas));
        canvas.Placed(480, 96, 0.92f, 24, () => Props.PartyHat(canvas));
        canvas.Inked(plate, 4, Hue.Violet.Base, Hue.Violet.Dark);
        foreach (var letter in hat)
            PaintLetter(canvas, letter, Hue.Gold);
        foreach (var letter in volley)
            PaintLetter(canvas, letter, Frost);
        canvas.Placed(180, 197, 1.02f, 0, () => Props.Ball(canvas, Hue.Pink));
        canvas.Placed(30, 122, 0.34f, -15, () => Props.Star(canvas));
        canvas.Placed(564, 118, 0.38f, 18, () => Props.Star(canvas));
        canvas.Placed(444, 26, 0.24f, 8, () => Props.Star(canvas));
    }

    private static SKPath Letter(string strokes, float x, float y, float tilt) =>
        Svg(strokes).Thickened(28).Moved(x, y).Turned(tilt, x, y);

    private static void PaintLetter(SKCanvas canvas, SKPath letter, Hue hue)
    {
        canvas.Inked(letter.Plus(letter.Moved(0, Depth / 2), letter.Moved(0, Depth)), 4.5f, hue.Dark);
        canvas.Gradient(letter, hue.Light.Lighter(0.4f), hue.Light, hue.Base);
        canvas.Fill(letter.Minus(letter.Moved(1.5f, 4)), Color.White.WithAlpha(0.8f));
    }
}
