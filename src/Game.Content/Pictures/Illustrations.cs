/*
 * Composes the large pictures from paths of their own and the shared figures in Props. Each
 * painting works from back to front in its own units with y growing downwards, so the order of
 * calls decides what hides what. Props paints about the origin, and canvas.Placed gives each
 * figure its position, scale and tilt. PaintBomb follows the same convention and serves Rescue.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>The large pictures that say at a glance what a screen is about.</summary>
public static class Illustrations
{
    private const float Outline = 5;

    public static Painting Trophy { get; } = new(400, 300, canvas =>
    {
        var gold = Hue.Gold;
        // Only the left handle is drawn. Mirroring about x = 200, the middle of the picture, gives
        // the right one, and the cup painted afterwards hides the inner ends of both.
        var handle = Svg("M132 62 Q72 48 84 104 Q94 142 150 152").Thickened(16);
        var cup = Svg("M120 38 H280 Q286 170 216 186 V212 Q240 218 242 238 H158 Q160 218 184 212 V186 Q114 170 120 38 Z");
        canvas.Placed(52, 208, 0.85f, -20, () => Props.Star(canvas));
        canvas.Placed(348, 208, 0.85f, 20, () => Props.Star(canvas));
        canvas.Inked(handle.Plus(handle.Mirrored(200)), Outline, gold.Base, gold.Dark);
        canvas.Inked(cup, Outline, gold.Light, gold.Base, gold.Base);
        // Subtracting a copy moved to the left and up leaves a strip along the right and lower
        // edges, which becomes the shaded side.
        canvas.Fill(cup.Minus(cup.Moved(-20, -6)), gold.Dark.WithAlpha(0.45f));
        canvas.Stroke(Svg("M141 68 Q143 118 160 146"), Color.White.WithAlpha(0.8f), 10);
        canvas.Inked(Box(108, 22, 184, 26, 13), Outline, Color.Hex(0xFFF6A8), gold.Base);
        canvas.Inked(Box(132, 236, 136, 52, 12), Outline, Hue.Violet.Base, Hue.Violet.Dark);
        canvas.Gradient(Box(166, 252, 68, 20, 6), gold.Light, gold.Base);
        canvas.Placed(202, 108, 0.72f, 0, () => Props.TopHat(canvas));
    });

    /// <summary>A dizzy ball under the hat that beat it.</summary>
    public static Painting Defeat { get; } = new(400, 300, canvas =>
    {
        // The ball has a radius of 46 * 1.8, about 83, so from its centre at 196 it reaches 279
        // and rests on this shadow.
        canvas.Fill(Oval(200, 280, 130, 16), Palette.Ink.WithAlpha(0.35f));
        canvas.Placed(200, 196, 1.8f, 0, () => Props.Ball(canvas, Hue.Pink));
        canvas.Stroke(Svg("M156 186 l22 22 m0 -22 l-22 22 M220 190 l22 22 m0 -22 l-22 22"), Palette.Ink, 8);
        canvas.Stroke(Svg("M176 246 Q198 224 220 247"), Palette.Ink, 8);
        canvas.Inked(Svg("M272 176 Q296 210 283 221 Q272 228 263 219 Q254 206 272 176 Z"), 4, Color.White, Hue.Blue.Light);
        // After the ball, so that the hat covers the top of it.
        canvas.Placed(214, 90, 1.6f, 12, () => Props.TopHat(canvas));
        canvas.Placed(78, 140, 0.5f, -20, () => Props.Star(canvas));
        canvas.Placed(116, 70, 0.32f, 10, () => Props.Star(canvas));
        canvas.Placed(336, 104, 0.42f, 24, () => Props.Star(canvas));
    });

    /// <summary>Three rows of the board, with their hats blown away.</summary>
    public static Painting Rescue { get; } = new(480, 260, canvas =>
    {
        const float cell = 72;
        var board = Box(24, 30, cell * 6, cell * 3, 20);
        canvas.Inked(board, 4, Color.Hex(0xFFE3B0), Color.Hex(0xFF9F86));
        // The clip keeps the corner squares within the board's rounded corners.
        canvas.Inside(board, () =>
        {
            for (var index = 0; index < 18; index++)
            {
                // Index % 6 is the column and index / 6, a whole-number division, the row. Index 7
                // is column 1, row 1: the sum is even, so a light square goes at 96, 102. Index 8
                // gives 3 and is left plain.
                if ((index % 6 + index / 6) % 2 == 0)
                    canvas.Fill(Box(24 + index % 6 * cell, 30 + index / 6 * cell, cell, cell), Color.White.WithAlpha(0.3f));
            }
        });
        canvas.Inked(Star(240, 136, 124, 11, 0.66f), 4, Hue.Orange.Light, Hue.Red.Base);
        // 16 degrees is about half of 360 / 11, so the inner points fall between the outer ones.
        canvas.Gradient(Star(240, 136, 94, 11, 0.66f).Turned(16, 240, 136), Color.Hex(0xFFF6A8), Hue.Gold.Base);
        canvas.Placed(236, 142, 1, 0, () => PaintBomb(canvas));
        canvas.Placed(76, 70, 0.8f, -32, () => Props.TopHat(canvas));
        canvas.Placed(404, 68, 0.8f, 36, () => Props.PartyHat(canvas));
        canvas.Placed(84, 192, 0.7f, -52, () => Props.PartyHat(canvas));
        canvas.Placed(398, 192, 0.74f, 28, () => Props.Fez(canvas));
    });

    /// <summary>
    /// The lid and the dark inside come first, then the balls, then the front, which hides the
    /// lower parts of the balls so that they seem to lie in the chest. Painting the front earlier
    /// would leave them floating before it.
    /// </summary>
    public static Painting OpenChest { get; } = new(320, 270, canvas =>
    {
        var (wood, darkWood) = (Color.Hex(0xC9793A), Color.Hex(0x8A4526));
        var lid = Svg("M58 140 L42 54 Q42 24 76 24 H244 Q278 24 278 54 L262 140 Z");
        canvas.Inked(lid, Outline, Hue.Gold.Light, Hue.Gold.Dark);
        canvas.Inked(Svg("M74 140 L61 58 Q60 42 80 42 H240 Q260 42 259 58 L246 140 Z"), 3, darkWood, Hue.Gold.Light);
        canvas.Placed(104, 122, 0.66f, 0, () => Props.Ball(canvas, Hue.Blue));
        canvas.Placed(218, 122, 0.66f, 0, () => Props.Ball(canvas, Hue.Green));
        canvas.Placed(162, 106, 0.82f, 0, () => Props.Ball(canvas, Hue.Pink));
        canvas.Inked(Svg("M52 146 H268 L258 250 H62 Z").Grown(6), Outline, wood, darkWood);
        canvas.Stroke(Svg("M56 192 H264 M60 224 H260"), darkWood.Darker(0.2f), 3);
        var band = Svg("M46 146 H78 L84 256 H56 Z");
        // Both bands and the rim are joined into one path before inking, so the outline runs
        // around the whole and not across the joints.
        canvas.Inked(band.Plus(band.Mirrored(160), Box(38, 134, 244, 28, 10)), 4, Hue.Gold.Light, Hue.Gold.Base, Hue.Gold.Dark);
        canvas.Inked(Svg("M136 146 H184 V190 Q160 218 136 190 Z"), 4, Color.Hex(0xFFF6A8), Hue.Gold.Base);
        canvas.Fill(Circle(160, 170, 8).Plus(Box(156, 170, 8, 22, 4)), Palette.Ink);
    });

    /// <summary>
    /// Paints about the centre of the ball. The fuse and the cap start inside its radius of 46, so
    /// the ball has to follow them to cover their lower ends, and the spark goes on top.
    /// </summary>
    private static void PaintBomb(SKCanvas canvas)
    {
        canvas.Inked(Svg("M24 -34 Q34 -62 54 -54").Thickened(6), 3, Palette.Cream);
        canvas.Inked(Box(-13, -58, 26, 20, 5).Turned(35, 0, 0), 4, Hue.Grey.Light, Hue.Grey.Dark);
        Props.Ball(canvas, new Hue(Color.Hex(0x7E73A8), Color.Hex(0x4A3F72), Color.Hex(0x372C58)));
        canvas.Inked(Star(58, -54, 17, 7), 3, Color.White, Hue.Gold.Light);
    }
}
