/*
 * Draws the fill of a loading bar, the parts of a rolling number picker, a knob and a party hat.
 * Each painting is made once and shared through its property. The drum's face, its shade and its
 * rim all start from the one outline of DrumFace, so they line up when shown at the same size.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>The pieces of the loading bar and of the age picker.</summary>
public static class StartupArt
{
    private const float Rim = 4;
    private static readonly Color DrumEdge = Color.Hex(0xE6C48E);

    public static Painting BarFill { get; } = new(400, 32, (canvas, box) =>
    {
        canvas.Gradient(Box(0, 0, box.X, box.Y, box.Y / 2), Hue.Gold.Light, Hue.Gold.Base, Hue.Orange.Base);
        canvas.Fill(Box(10, 5, box.X - 20, 7, 3.5f), Color.White.WithAlpha(0.6f));
    });

    public static Painting Drum { get; } = new(360, 480, (canvas, box) => canvas.Fill(DrumFace(box), Color.Hex(0xFFFDF6)));

    /// <summary>Lies over the numbers, and makes them seem to roll away at the top and the bottom.</summary>
    public static Painting DrumShade { get; } = new(360, 480, (canvas, box) =>
    {
        // The clear colour is the edge colour at zero alpha, so the fade changes strength and not
        // hue.
        var (half, clear) = (DrumEdge.WithAlpha(0.55f), DrumEdge.WithAlpha(0));
        canvas.Gradient(DrumFace(box), DrumEdge, half, clear, clear, clear, half, DrumEdge);
        var rim = DrumFace(box).Grown(Rim);
        // Growing by Rim reaches the edge of the box, since DrumFace stays Rim inside it. Taking
        // out the face leaves a ring, and the last cut opens it from 193 to 287 in a box 480 high:
        // 94 units, as tall as DrumWindow.
        canvas.Fill(rim.Minus(DrumFace(box)).Minus(Box(0, box.Y / 2 - 47, box.X, 94)), Color.Hex(0xC2955C));
    });

    public static Painting DrumWindow { get; } = new(376, 94, (canvas, box) =>
    {
        var plate = Box(Rim, Rim, box.X - 2 * Rim, box.Y - 2 * Rim, 22);
        canvas.Inked(plate, Rim, Color.Hex(0xFFF08C), Hue.Gold.Light, Hue.Gold.Base);
        canvas.Fill(plate.Minus(plate.Moved(0, 5)), Color.White.WithAlpha(0.7f));
        // Points inwards from the left; its mirror image about the middle serves as the right
        // arrow.
        var arrow = Polygon(new(26, box.Y / 2 - 12), new(44, box.Y / 2), new(26, box.Y / 2 + 12)).Grown(3);
        canvas.Fill(arrow.Plus(arrow.Mirrored(box.X / 2)), Hue.Gold.Dark);
    });

    public static Painting Knob { get; } = new(108, 108, canvas =>
        canvas.Placed(54, 54, 1, 0, () => Props.Ball(canvas, Hue.Pink)));

    public static Painting PartyHat { get; } = new(124, 124, canvas => canvas.Placed(62, 66, 1, 0, () => Props.PartyHat(canvas)));

    private static SKPath DrumFace(Vector2 box) => Box(Rim, Rim, box.X - 2 * Rim, box.Y - 2 * Rim, 26);
}
