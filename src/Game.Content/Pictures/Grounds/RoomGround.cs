/*
 * Paints an indoor backdrop from back to front: planks, papered wall, skirting, glows and a
 * patterned runner. Paint sets the order, and Wall and Carpet draw on the canvas it hands them. Y
 * grows upwards, so the wall runs from Ground.WallFoot to the area's far edge. Floor is a separate
 * value that Paint does not use.
 */
using Engine.Graphics;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>A sitting room in the evening.</summary>
internal static class RoomGround
{
    private static readonly Color Wallpaper = Color.Hex(0x8E4A78);
    private static readonly Color Runner = Color.Hex(0x2E8F98);

    public static BoardFloor Floor { get; } = new(Color.Hex(0xFFF4E2), Color.Hex(0xF8E0CB), Color.Hex(0xE2B9A0))
    {
        Corner = 0.06f,
        Emblem = (canvas, color) => Motifs.Diamond(canvas, color, 0.24f),
    };

    public static void Paint(SKCanvas canvas)
    {
        canvas.Planks(Ground.Area, 0.34f, Color.Hex(0xB9703F));
        // The planks fill the wall's area too, so the wall must come after them.
        Wall(canvas);
        canvas.Skirting(Palette.Cream);
        canvas.Glow(0, 9.6f, 1.3f, Palette.Gold.WithAlpha(0.55f));
        canvas.Glow(-1.05f, 10.75f, 0.9f, Color.Hex(0xFFE680).WithAlpha(0.75f));
        Carpet(canvas);
        canvas.Stroke(Shapes.Svg("M-1.5 -1.7 C-1.1 -1.95 -0.9 -1.4 -1.1 -1.5 S-0.8 -1.9 -0.45 -1.68"), Palette.Gold, 0.022f);
    }

    private static void Wall(SKCanvas canvas)
    {
        const float Stripe = 0.25f;
        canvas.Fill(Ground.Band(Ground.WallFoot, Ground.Area.Max.Y), Wallpaper);
        for (var x = Ground.Area.X; x < Ground.Area.Max.X; x += Stripe * 2)
        {
            // A stripe is 0.25 wide and the next starts 0.5 further on, so x + Stripe * 1.5 is the
            // middle of the bare gap: a stripe from 0 to 0.25 has its blossoms at 0.375.
            canvas.Fill(Shapes.Box(x, Ground.WallFoot, Stripe, 2), Wallpaper.Lighter(0.1f));
            for (var y = Ground.WallFoot + 0.35f; y < Ground.Area.Max.Y; y += 0.36f)
                canvas.Placed(x + Stripe * 1.5f, y, 1, 0, () => Motifs.Blossom(canvas, Wallpaper.Lighter(0.25f), 0.05f));
        }
    }

    private static void Carpet(SKCanvas canvas)
    {
        // Only the lowest 0.07 of this shade stays visible, as the runner covers the rest.
        canvas.Fill(Ground.Band(-1.4f, -0.6f), Palette.Ink.WithAlpha(0.25f));
        canvas.Inked(Ground.Band(-1.33f, -0.52f), 0.018f, Runner.Darker(0.1f), Runner);
        foreach (var y in new[] { -1.25f, -0.63f })
            canvas.Fill(Ground.Band(y, y + 0.03f), Palette.Gold);
        for (var x = -3.6f; x < Ground.Area.Max.X; x += 0.6f)
        {
            // The row sits at -0.925, halfway between the runner's edges at -1.33 and -0.52, with
            // a dot midway between two diamonds.
            canvas.Placed(x, -0.925f, 1, 0, () => Motifs.Diamond(canvas, Runner.Lighter(0.3f), 0.17f));
            canvas.Fill(Shapes.Circle(x + 0.3f, -0.925f, 0.035f), Palette.Gold);
        }
    }
}
