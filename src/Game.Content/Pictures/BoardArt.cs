/*
 * Draws the small pictures that mark things on the board, such as shadows, bubbles, ice and health
 * badges. Each is a Painting made once with the class and then shared by its users. HealthPlate
 * draws nothing itself: it picks from the plates prepared in HealthPlates.
 */
using Engine.Graphics;
using Engine.Pictures;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>The badges and markers of what stands on the board.</summary>
public static class BoardArt
{
    /// <summary>
    /// Must stay in ascending order of FromHealth, because the search runs from the end and stops
    /// at the first limit reached.
    /// </summary>
    private static readonly (int FromHealth, Painting Plate)[] HealthPlates =
    [
        (0, Plate(Palette.Green)),
        (5, Plate(Palette.Blue)),
        (12, Plate(Palette.Orange)),
        (25, Plate(Palette.Red)),
        (50, Plate(Palette.Violet)),
        (100, Plate(Color.Hex(0x5B4A80))),
    ];

    public static Painting Shadow { get; } = new(64, 64, canvas => canvas.Soft(Circle(32, 32, 21), Color.Hex(0x4A2A5A), 4.2f));

    /// <summary>A rosette that needs no translation.</summary>
    public static Painting NewHat { get; } = new(64, 64, canvas =>
    {
        canvas.Inked(Star(32, 32, 26, points: 9, waist: 0.78f).Grown(1), 4, Color.Hex(0xFF8AC0), Color.Hex(0xF02D7D));
        // With the dot below, this short stroke makes an exclamation mark.
        canvas.Stroke(Svg("M32 19 V33"), Color.White, 8);
        canvas.Fill(Circle(32, 45, 4.5f), Color.White);
    });

    public static Painting Plus { get; } = new(64, 64, canvas =>
    {
        canvas.Inked(Circle(32, 32, 26), 5, Palette.Green.Lighter(0.25f), Palette.Green.Darker(0.12f));
        canvas.Stroke(Svg("M32 19 V45 M19 32 H45"), Color.White, 9);
    });

    /// <summary>A white bubble to tint, clear enough to show what floats in it.</summary>
    public static Painting Bubble { get; } = new(128, 128, canvas =>
    {
        var skin = Circle(64, 64, 58);
        canvas.Radial(skin, Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.15f), Color.White.WithAlpha(0.55f));
        canvas.Stroke(skin, Color.White, 5);
    });

    public static Painting BubbleGleam { get; } = new(128, 128, canvas =>
    {
        // The arc and the dot lie about 49 from (64, 64), concentric with the bubble's skin at 58,
        // so the two pictures must keep the same size and centre to line up.
        canvas.Stroke(Svg("M17 52 A49 49 0 0 1 44 19"), Color.White, 7);
        canvas.Fill(Circle(57, 15.5f, 3.6f), Color.White);
    });

    public static Painting IceBlock { get; } = new(100, 100, canvas =>
    {
        var block = Box(4, 6, 92, 90, 14);
        var water = Color.Hex(0x2FB8FF);
        canvas.Gradient(block, water.WithAlpha(0.62f), water.WithAlpha(0.42f), Color.Hex(0x1F8FFF).WithAlpha(0.68f));
        // The cracks and frost are drawn past the edges of the block, and the clip trims them to
        // its rounded shape. It also hides the outer half of the 9 wide stroke, leaving an inner
        // glow of 4.5.
        canvas.Inside(block, () =>
        {
            canvas.Fill(Svg("M0 66 L62 0 H80 L0 86 Z M0 93 L86 0 H91 L0 99 Z"), Color.White.WithAlpha(0.3f));
            canvas.Stroke(block, Color.White.WithAlpha(0.6f), 9);
            canvas.Stroke(Svg("M96 42 L84 50 L86 60 M84 50 L74 47 M22 96 L27 84 L20 76"), Color.White.WithAlpha(0.85f), 1.8f);
            var frost = Svg("M0 0 H100 V17 L89 18 L84 31 L78 17 H62 L58 24 L53 16 H34 L28 29 L23 17 L16 19 L11 34 L6 19 H0 Z");
            canvas.Gradient(frost.Grown(1), Color.White, Color.Hex(0xDDF5FF));
        });
        // Drawn after the clip is lifted, so that the outline keeps its full width and covers the
        // trimmed edges.
        canvas.Stroke(block, Color.Hex(0x2F7FD0), 3);
    });

    public static Picture HealthPlate(int health)
    {
        // Steps down from the highest limit: a health of 30 passes over 100 and 50 and stops at
        // 25, red, while exactly 12 is already orange. Step 0 is not compared, so anything under
        // 5, even a negative value, gets green.
        var step = HealthPlates.Length - 1;
        while (step > 0 && health < HealthPlates[step].FromHealth)
            step--;
        return HealthPlates[step].Plate;
    }

    private static Painting Plate(Color color) => new(100, 62, canvas =>
    {
        canvas.Inked(Box(5, 5, 90, 52, 26), 4.5f, color.Darker(0.25f));
        // The face is 5 shorter than the dark base, which leaves a strip below that reads as
        // thickness.
        canvas.Gradient(Box(5, 5, 90, 47, 24), color.Lighter(0.3f), color);
    });
}
