/*
 * Builds two pictures: the whole backdrop of the shop, and the small panel behind one niche.
 * Picture runs Wall, Floor, Rug and Drapes in that order on one canvas, each covering part of what
 * came before, and Drapes ends with Valance. They share the constants for the picture's size and
 * the wall's foot, with x zero in the middle and y growing upwards from the floor's near edge.
 * Niche stands apart, with its own size of 110 by 136.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Game.Content.Pictures.Grounds;

/// <summary>The hat shop's wall and floor, painted as the camera sees them: a unit is a hundred screen units.</summary>
internal static class ShopBackdrop
{
    private const float HalfWidth = 3.6f;
    private const float Height = 12.8f;
    private const float WallFoot = 4.75f;

    /// <summary>
    /// Static initialisers run in textual order, so these colours must stay above Picture: a
    /// recording made within its initialiser would otherwise read them unset.
    /// </summary>
    private static readonly Color Wallpaper = Color.Hex(0x1F8A94);
    private static readonly Color Curtain = Color.Hex(0xDB3F62);
    private static readonly Color Lamplight = Color.Hex(0xFFE9A0);

    // Recorded, so that the menu's first frame plays it back rather than runs it.
    public static Painting Picture { get; } = Ground.Recorded(new Rect(-HalfWidth, 0, HalfWidth * 2, Height), canvas =>
    {
        Wall(canvas);
        Floor(canvas);
        Rug(canvas);
        Drapes(canvas);
    });

    /// <summary>The lit back of one niche, pale so that the silhouette of a missing hat shows on it.</summary>
    public static Painting Niche { get; } = new(110, 136, canvas =>
    {
        canvas.Gradient(
            Shapes.Box(0, 0, 110, 136), Color.Hex(0xA9603F), Color.Hex(0xD9935A), Color.Hex(0xEBB273), Color.Hex(0xF3C486));
        // The last colour is cream with no alpha, so the light fades out without a visible rim.
        canvas.Radial(Shapes.Circle(55, 96, 62), Palette.Cream, Palette.Cream.WithAlpha(0.75f), Palette.Cream.WithAlpha(0));
    });

    private static void Wall(SKCanvas canvas)
    {
        const float Stripe = 0.4f;
        canvas.Gradient(Ground.Band(WallFoot, Height), Wallpaper.Darker(0.15f), Wallpaper, Wallpaper, Wallpaper.Darker(0.3f));
        // Starting half a stripe in from the left edge makes the pattern symmetrical: the starts
        // are -3.4, -2.6 and so on, one stripe spans -0.2 to 0.2, and the last ends at 3.4. Stars
        // go in the middle of the gaps, 0.6 after each start.
        for (var x = -HalfWidth + Stripe / 2; x < HalfWidth; x += Stripe * 2)
        {
            canvas.Fill(Shapes.Box(x, WallFoot, Stripe, Height), Color.White.WithAlpha(0.07f));
            for (var y = WallFoot + 0.5f; y < Height; y += 0.6f)
                canvas.Placed(x + Stripe * 1.5f, y, 1, 0, () => Motifs.Star(canvas, Wallpaper.Lighter(0.22f), 0.07f));
        }

        canvas.Glow(0, 10.7f, 2.9f, Color.Hex(0x9FF5DC).WithAlpha(0.55f));
        // The skirting comes last, to cover the lower ends of the stripes.
        canvas.Inked(Ground.Band(WallFoot, WallFoot + 0.3f), 0.025f, Palette.Cream.Darker(0.2f), Palette.Cream);
    }

    /// <summary>
    /// Lays twelve columns of planks over a darker ground that shows through as seams. Each column
    /// is cut from the wall towards the viewer into random lengths, and At widens it on the way
    /// down to give perspective.
    /// </summary>
    private static void Floor(SKCanvas canvas)
    {
        const float Breadth = 0.62f;
        const float Spread = 1.5f;
        // The seed is constant, and each plank draws its length first and its shade second.
        // Adding, removing or swapping a draw changes the planks that follow.
        var (wood, random) = (Color.Hex(0xC98449), new RandomSource(2));
        canvas.Fill(Ground.Band(0, WallFoot), wood.Darker(0.35f));
        // Twelve boards of 0.62 reach from -3.72 to 3.72 at the wall, just past the half width of
        // 3.6.
        for (var board = -6; board < 6; board++)
        {
            for (var top = WallFoot; top > 0;)
            {
                // The last plank of a column may end below zero, which is what stops the loop and
                // leaves no bare strip at the near edge.
                var bottom = top - random.Range(0.7f, 1.9f);
                var (left, right) = (board * Breadth + 0.012f, (board + 1) * Breadth - 0.012f);
                var plank = Shapes.Polygon(At(left, top), At(right, top), At(right, bottom + 0.022f), At(left, bottom + 0.022f));
                canvas.Fill(plank, Color.Lerp(wood.Darker(0.07f), wood.Lighter(0.1f), random.Range(0f, 1f)));
                top = bottom;
            }
        }

        // Both shades lie over the finished planks: one on the strip next to the wall, one on the
        // nearest 2.4 units.
        canvas.Gradient(Ground.Band(3.7f, WallFoot), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.6f));
        canvas.Gradient(Ground.Band(0, 2.4f), Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0));

        // Scales x by 1 at the wall's foot and by 1.5 at y = 0, so 1.24 becomes 1.86 there. Lerp
        // does not clamp, so the board edges stay straight below zero too.
        static Vector2 At(float x, float y) => new(x * float.Lerp(Spread, 1, y / WallFoot), y);
    }

    private static void Rug(SKCanvas canvas)
    {
        const float Middle = 2.7f;
        var wool = Color.Hex(0x2A9DA3);
        canvas.Inked(Shapes.Oval(0, Middle, 2.75f, 1.06f), 0.025f, wool.Darker(0.15f), wool.Darker(0.1f));
        canvas.Stroke(Shapes.Oval(0, Middle, 2.55f, 0.95f), Palette.Gold, 0.04f);
        canvas.Gradient(Shapes.Oval(0, Middle, 2.1f, 0.76f), wool.Lighter(0.2f), wool.Lighter(0.1f));
        // Knot / 14 is an angle in half turns, so 28 knots close the ring once. Knot 7 gives 0.5,
        // which lands at x = 0 and y = 2.7 + 0.85. The ring runs between the inner field and the
        // gold line.
        for (var knot = 0; knot < 28; knot++)
            canvas.Fill(Shapes.Oval(2.32f * float.CosPi(knot / 14f), Middle + 0.85f * float.SinPi(knot / 14f), 0.055f, 0.03f),
                Palette.Cream);
    }

    private static void Drapes(SKCanvas canvas)
    {
        var drape = Shapes.Svg("M3.7 13 H2.35 C2.4 11.4 2.8 10.6 3.42 10.1 C3.0 9.6 2.9 6.5 2.9 4.6 Q3.3 4.45 3.7 4.6 Z");
        var folds = Shapes.Svg(
            "M2.75 13 C2.8 11.5 3.1 10.7 3.5 10.15 M3.2 13 C3.2 11.5 3.4 10.7 3.58 10.15 M3.55 10 C3.42 8.5 3.42 6 3.45 4.65");
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Save();
            // Only the right drape is drawn, and a scale of -1 mirrors it to the left. Without the
            // Restore below, the mirroring would carry over and both would land on the left.
            canvas.Scale(side, 1);
            canvas.Fill(drape.Moved(-0.1f, -0.06f), Palette.Ink.WithAlpha(0.25f));
            canvas.Inked(drape, 0.025f, Curtain.Darker(0.2f), Curtain, Curtain.Lighter(0.1f), Curtain.Darker(0.1f));
            canvas.Stroke(folds, Curtain.Darker(0.25f), 0.05f);
            // The tie sits at the drape's narrowest point, near y = 10.1.
            canvas.Inked(Shapes.Box(3.32f, 10.02f, 0.5f, 0.14f, 0.07f), 0.025f, Hue.Gold.Base, Hue.Gold.Light);
            canvas.Restore();
        }

        // Last, so that it hides the tops of both drapes.
        Valance(canvas);
    }

    private static void Valance(SKCanvas canvas)
    {
        const float Swag = 1.44f;
        // Five swags of 1.44 fill the width of 7.2 exactly, centred from -2.88 to 2.88. Each has a
        // half width of about 0.84 rather than 0.72, so neighbours overlap without a gap.
        for (var x = -HalfWidth + Swag / 2; x < HalfWidth; x += Swag)
        {
            // The centre lies 0.1 above the picture, so only the lowest 0.4 of the oval hangs into
            // view.
            var swag = Shapes.Oval(x, Height + 0.1f, Swag * 0.58f, 0.5f);
            canvas.Fill(swag.Moved(0, -0.14f), Palette.Ink.WithAlpha(0.25f));
            canvas.Inked(swag.Moved(0, -0.05f), 0.025f, Palette.Gold, Lamplight);
            canvas.Gradient(swag, Curtain.Lighter(0.1f), Curtain.Darker(0.4f));
            canvas.Stroke(Shapes.Oval(x, Height + 0.1f, Swag * 0.42f, 0.3f), Curtain.Darker(0.25f), 0.04f);
        }
    }
}
