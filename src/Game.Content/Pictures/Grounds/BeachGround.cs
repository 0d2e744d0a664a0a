/*
 * Paints the sea, islands, wakes and shore around the board, and gives the colours and emblem of
 * the board's floor. It works in world units with y running up, so the first colour of a gradient
 * is the lowest one. Paint goes from the water upwards, and whatever comes later covers what lies
 * beneath, such as the waves under the sand. Strewn marks skip the places that the floor hides.
 */
using Engine.Graphics;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>A raft of a board that reaches out from the sand into the sea.</summary>
internal static class BeachGround
{
    private static readonly Color Sand = Color.Hex(0xF6C56E);
    private static readonly Color Shallows = Color.Hex(0x6FE6D8);
    private static readonly Color Foam = Color.White.WithAlpha(0.9f);

    public static BoardFloor Floor { get; } = new(Color.Hex(0xFFF7E0), Color.Hex(0xFBE7BF), Color.Hex(0xE8C590))
    {
        Corner = 0.07f,
        Emblem = (canvas, color) => Motifs.Scallop(canvas, color, 0.26f),
    };

    public static void Paint(SKCanvas canvas)
    {
        var top = Ground.Area.Max.Y;
        canvas.Gradient(Ground.Band(-0.8f, top), Shallows, Color.Hex(0x2FC3DD), Color.Hex(0x23AEE0), Color.Hex(0x22A6E2));
        // Begins with the same blue at no opacity, so the deeper water sets in at height 10
        // without a visible edge.
        canvas.Gradient(Ground.Band(10, top), Color.Hex(0x1C7FD6).WithAlpha(0), Color.Hex(0x1C7FD6));
        canvas.Strew(0, top, 0.7f, 1, () => canvas.Fill(Shapes.Box(-0.3f, 0, 0.6f, 0.09f, 0.05f), Shallows.WithAlpha(0.28f)));
        canvas.Strew(0, top, 0.6f, 2, () => canvas.Stroke(
            Shapes.Svg("M-0.14 0 Q-0.05 -0.02 0 0.05 Q0.05 -0.02 0.14 0"), Foam.WithAlpha(0.7f), 0.02f));
        Island(canvas, -2.1f, 9.72f, 1.25f);
        Island(canvas, 1.95f, 9.68f, 0.55f);
        Wake(canvas, -0.12f, 9.62f);
        Wake(canvas, 0.88f, 9.64f);
        Shore(canvas);
        canvas.Placed(-2.0f, -1.66f, 1, -8, () => Towel(canvas));
    }

    private static void Island(SKCanvas canvas, float x, float y, float radius)
    {
        var land = Shapes.Oval(x, y, radius, radius * 0.38f);
        // The strokes go from wide to narrow before the land covers their inner halves: 0.21 of
        // shallows remains outside it, the nearest 0.06 of that under foam.
        canvas.Stroke(land, Shallows.WithAlpha(0.7f), 0.42f);
        canvas.Stroke(land, Foam, 0.12f);
        canvas.Gradient(land, Sand.Darker(0.06f), Sand.Lighter(0.35f));
    }

    private static void Wake(SKCanvas canvas, float x, float y)
    {
        canvas.Fill(Shapes.Oval(x, y, 0.45f, 0.17f), Foam.WithAlpha(0.55f));
        canvas.Stroke(Shapes.Oval(x, y, 0.57f, 0.24f), Foam.WithAlpha(0.4f), 0.02f);
    }

    private static void Shore(SKCanvas canvas)
    {
        // The lower edge lies a whole unit below the visible area, so only the upper edge is seen
        // to ripple. The phase differs from that of the dry sand below, which makes the wet strip
        // vary in width, though it never gets narrower than about 0.38.
        var wet = Ground.WavyBand(Ground.Area.Y - 1, 0.15f, 0.1f, 1);
        canvas.Stroke(wet.Moved(0, 0.28f), Foam.WithAlpha(0.5f), 0.04f);
        canvas.Stroke(wet, Foam, 0.2f);
        canvas.Fill(wet, Color.Hex(0xDFA75C));
        canvas.Gradient(Ground.WavyBand(Ground.Area.Y - 1, -0.45f, 0.05f), Sand, Sand, Sand.Lighter(0.22f));
        canvas.Strew(Ground.Area.Y, -0.5f, 0.2f, 3, () => canvas.Fill(Shapes.Circle(0, 0, 0.013f), Sand.Darker(0.18f)));
        canvas.Strew(Ground.Area.Y, -0.5f, 0.7f, 4, () => canvas.Stroke(
            Shapes.Svg("M-0.25 0 Q-0.12 0.06 0 0 T0.25 0"), Sand.Lighter(0.5f), 0.025f));
    }

    private static void Towel(SKCanvas canvas)
    {
        var towel = Shapes.Box(-0.55f, -0.24f, 1.1f, 0.48f, 0.04f);
        canvas.Inked(towel, 0.018f, Color.White, Color.White);
        // The five stripes run from -0.455 to 0.455, which leaves 0.095 of white at both ends of
        // the towel.
        for (var stripe = 0; stripe < 5; stripe++)
            canvas.Fill(Shapes.Box(stripe * 0.2f - 0.455f, -0.24f, 0.11f, 0.48f), Color.Hex(0x2CC2B4));
    }
}
