/*
 * Paints the room from back to front: mats over the whole area, then the wall across their top,
 * the skirting over the joint, and the road along the bottom. It also gives the floor its colours
 * and star emblem. Positions are world units with y running up, and the order in Paint matters
 * because each step hides part of an earlier one.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>Foam puzzle mats, a road for toy cars, and a wall painted like the sky.</summary>
internal static class PlayRoomGround
{
    private const float Mat = 0.95f;
    private static readonly Color[] Foam = [Color.Hex(0xA47BF0), Color.Hex(0xF58BC0), Color.Hex(0x58C9D6), Color.Hex(0x7F9BF5)];

    public static BoardFloor Floor { get; } = new(Color.Hex(0xFFF9E8), Color.Hex(0xE0F3DA), Color.Hex(0xAFDCC0))
    {
        Corner = 0.2f,
        Emblem = (canvas, color) => Motifs.Star(canvas, color, 0.23f),
    };

    public static void Paint(SKCanvas canvas)
    {
        Mats(canvas);
        Wall(canvas);
        canvas.Skirting(Color.White);
        Road(canvas);
    }

    private static void Mats(SKCanvas canvas)
    {
        canvas.Clear(Foam[0].ToSkia());

        // Each mat is laid after those to its left and below, and reaches into them with its knobs.
        using var mat = Shapes.Svg("M0 0 H0.4 A0.11 0.11 0 1 1 0.6 0 H1 V1 H0 V0.6 A0.11 0.11 0 1 1 0 0.4 Z");
        // Thirteen rows reach from -2.35 to 10, just past the foot of the wall at 9.95, and eight
        // columns span -3.8 to 3.8, a little wider than the area. A smaller Mat would need more of
        // both.
        for (var row = 0; row < 13; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                // Moving two colours on with each row keeps all neighbours different, even
                // diagonally: rows start with colours 0, 2, 0, 2.
                var color = Foam[(column + row * 2) % Foam.Length];
                canvas.Placed((column - 4) * Mat, row * Mat - 2.35f, Mat, 0, () =>
                {
                    canvas.Fill(mat, color);
                    canvas.Stroke(mat, color.Darker(0.22f), 0.02f);
                });
            }
        }
    }

    private static void Wall(SKCanvas canvas)
    {
        canvas.Gradient(Ground.Band(Ground.WallFoot, Ground.Area.Max.Y), Color.Hex(0x8FD8FF), Color.Hex(0x4C8FF0));
        canvas.Strew(10.3f, 11.4f, 0.5f, 1, () => Motifs.Star(canvas, Color.Hex(0xFFF0A0), 0.06f), tilt: 30);
        // With a height of 0.5 and a spacing of 1.5, this gives a single row of five clouds.
        canvas.Strew(10.3f, 10.8f, 1.5f, 7, () => Motifs.Cloud(canvas, Color.Hex(0xE4F4FF)));
    }

    private static void Road(SKCanvas canvas)
    {
        // The white band shows only as two kerbs 0.08 wide, which the gold dashes fill exactly;
        // the road's surface covers everything between -1.28 and -0.58.
        canvas.Inked(Ground.Band(-1.36f, -0.5f), 0.018f, Color.White, Color.White);
        canvas.Dashes(Ground.Area.X, Ground.Area.Max.X, -1.32f, 20, 0.08f, Palette.Gold);
        canvas.Dashes(Ground.Area.X, Ground.Area.Max.X, -0.54f, 20, 0.08f, Palette.Gold);
        canvas.Fill(Ground.Band(-1.28f, -0.58f), Color.Hex(0x6A6496));
        canvas.Dashes(Ground.Area.X, Ground.Area.Max.X, -0.93f, 12, 0.05f, Color.White.WithAlpha(0.85f));
    }
}
