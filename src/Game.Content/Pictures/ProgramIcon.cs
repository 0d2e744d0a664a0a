using Engine.Graphics;
using Engine.Pictures;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>
/// The game's icon where a system shows its programs: the window's own, the file's, the taskbar's and the Dock's. The window
/// icon's fine lines and rays turn to mush below 48 pixels, so the small sizes have a plainer drawing of the same hat, ball
/// and tile, with lines a whole pixel wide.
/// </summary>
public static class ProgramIcon
{
    /// <summary>The largest side, in pixels, that is shown with the plain drawing.</summary>
    public const int PlainUpTo = 32;

    public static Painting For(int side) => side <= PlainUpTo ? Plain : Logo.WindowIcon;

    /// <summary>On a grid of 16, so that at 16 and 32 pixels each outline covers whole pixels.</summary>
    public static Painting Plain { get; } = new(16, 16, canvas =>
    {
        var (felt, shade) = (Color.Hex(0x6B58B8), Color.Hex(0x41327F));
        canvas.Inked(Box(1, 1, 14, 14, 3.5f), 1, Hue.Gold.Light, Hue.Orange.Base);
        var crown = Svg("M4.5 2.5 H11.5 L10.8 10 H5.2 Z");
        canvas.Inked(Svg("M2.5 10.5 Q3 9 5.2 9.5 H10.8 Q13 9 13.5 10.5 Q13 12.5 8 12.5 Q3 12.5 2.5 10.5 Z"), 1, felt, shade);
        canvas.Inked(crown, 1, felt, shade);
        canvas.Inside(crown, () => canvas.Fill(Box(3, 7, 10, 2), Hue.Red.Base));
        canvas.Inked(Circle(12, 12, 2.3f), 0.8f, Hue.Pink.Light, Hue.Pink.Base);
    });
}
