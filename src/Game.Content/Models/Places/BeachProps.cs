/*
 * Builds the beach scenery as Shapes, each model made in code from the basic solids of the kit. A
 * method makes its pieces round their own origin, paints and turns them there, moves them into
 * place and merges them with Group, so the order of the chained calls matters: a turn after a move
 * swings the piece round the origin. Models stand at about y = 0 and look towards negative z,
 * which is where eyes, windows and gates go. Nothing is kept between calls but the two colours.
 * Pieces are fitted by matching numbers, so a change to one size often calls for a change to its
 * neighbours.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;

namespace Game.Content.Models.Places;

internal static class BeachProps
{
    private static readonly Color WetSand = Color.Hex(0xF7CE7E);
    private static readonly Color WhaleBlue = Color.Hex(0x5A78E8);

    public static Shape Palm()
    {
        // The path ends at (0.25, 1), and the crown below is moved to (0.25, 1.02) to sit on it;
        // bend the trunk and the crown must follow.
        var trunk = Tube([Vector3.Zero, new(0.05f, 0.5f, 0), new(0.25f, 1, 0)], t => float.Lerp(0.1f, 0.06f, t), steps: 9)
            .Banded(1, Wood, DarkWood);
        // Seven fronds stand 360 / 7, about 51 degrees, apart. Seven is odd, so the first and the
        // last are neighbours of the same green. The three balls hang at -70, 0 and 70 degrees,
        // all round the front.
        var crown = Group(
            Repeat(7, i => Frond(i % 2 == 0 ? Palette.Green : Color.Hex(0x2BA552)).Turned(0, i * 360f / 7 + 25, 0)),
            Repeat(3, i => Ball(0.07f, DarkWood).At(Polar(0.1f, i * 70 - 70, -0.08f)))).At(0.25f, 1.02f);
        return Group(trunk, crown);
    }

    public static Shape Lighthouse()
    {
        var rocks = Repeat(6, i => Ellipsoid(0.2f, 0.15f, 0.18f, 7).At(Polar(0.3f, i * 60 + 10, 0.03f)))
            .Faded(Color.Hex(0x7C779B), Color.Hex(0xC3BDD6));
        // Eighteen columns of 20 degrees close the circle. The radius shrinks from 0.28 to 0.168
        // as the height goes from 0.08 to 0.88. The sheet is open at both ends: the gallery, from
        // 0.87 up, covers the top.
        var tower = Surface(4, 18, (row, column) => Polar(0.28f - row * 0.028f, column * 20, 0.08f + row * 0.2f))
            .Banded(1, Palette.Red, Ivory);
        var gallery = Cylinder(0.25f, 0.05f, 18).Painted(Charcoal).At(0, 0.87f);
        var lamp = Cylinder(0.13f, 0.2f).Painted(Lamplight).Glossy().At(0, 0.92f);
        var roof = Cone(0.19f, 0.19f, 14).Painted(Palette.Red).At(0, 1.13f);
        // Each window's z follows the slope of the wall. At height 0.39 the tower is (0.39 - 0.08)
        // / 0.2 = 1.55 rows up, so its radius is 0.28 - 1.55 * 0.028 = 0.237, and the window is
        // centred at 0.235.
        var lowWindow = Disc(0.04f, 0.03f, Charcoal).Unlined().At(0, 0.39f, -0.235f);
        var highWindow = Disc(0.035f, 0.03f, Charcoal).Unlined().At(0, 0.75f, -0.185f);
        return Group(rocks, tower, gallery, lamp, roof, lowWindow, highWindow);
    }

    public static Shape Sailboat()
    {
        // The profile climbs the outside from the keel and comes back over the deck to the axis,
        // which closes the hull. Scaling the round bowl then gives a boat 0.8 long in x and 0.32
        // wide.
        var hull = Lathe(new Profile(0, -0.03f).In(Palette.Red).Curve((0.17f, -0.03f), (0.2f, 0.11f))
            .In(Ivory).To(0.2f, 0.15f, 0.02f).In(Wood).To(0.16f, 0.14f).To(0, 0.13f), 16).Scaled(2, 1, 0.8f);
        var mast = Pennant(Palette.Gold, 0.85f);
        // The sails start at x = 0.03 and x = -0.03, which leaves a gap for the mast. Their bevel
        // is below the default to suit such thin cloth.
        var mainsail = Slab(Outlines.Of((0.03f, 0.22f), (0.36f, 0.24f), (0.24f, 0.5f), (0.03f, 0.72f)), 0.03f, 0.005f)
            .Painted(Ivory);
        var jib = Slab(Outlines.Of((-0.03f, 0.22f), (-0.3f, 0.22f), (-0.03f, 0.64f)), 0.03f, 0.005f).Painted(Palette.Pink);
        return Group(hull, mast, mainsail, jib);
    }

    public static Shape Whale()
    {
        var back = Dome(0.27f, 0.28f, 16).Scaled(1, 1, 1.3f).Painted(WhaleBlue).Glossy(0.6f);
        // It starts at z = 0.3, inside the back, which reaches 0.27 * 1.3 = 0.351, so the joint is
        // hidden.
        var tail = Tube([new(0, 0, 0.3f), new(0, 0.08f, 0.5f), new(0, 0.26f, 0.56f)], t => float.Lerp(0.1f, 0.04f, t))
            .Painted(WhaleBlue);
        // The pair is made before the turn of 50 degrees, so both flukes swing as one round the y
        // axis; only then are they moved to z = 0.56, where the tail ends.
        var flukes = Cushion(Outlines.Leaf(0.12f, 0.22f), 0.05f).Turned(0, 0, -60).At(0.09f, 0.32f).Paired().Turned(0, 50, 0)
            .At(0, 0, 0.56f).Painted(WhaleBlue);
        var eyes = Eyes(0.15f, 0.13f, -0.24f, 0.028f);
        var cheeks = Dot(0.035f, Blush).At(0.2f, 0.06f, -0.2f).Paired();
        // One jet curls outwards while its radius grows from 0.012 to 0.034. Its copies are set
        // round the y axis before the move, so they share one foot.
        var spout = Tube([new(0, 0.28f, 0), new(0.03f, 0.44f, 0), new(0.13f, 0.45f, 0)], t => 0.012f + t * 0.022f)
            .Painted(Palette.Ice).Around(3).At(0, 0, -0.06f);
        return Group(back, tail, flukes, eyes, cheeks, spout);
    }

    public static Shape Parasol()
    {
        var pole = Rod(Vector3.Zero, new(0, 0.8f, 0), 0.018f).Painted(Ivory);
        // From the middle of the underside out to the rim and back over the top: the canopy has
        // thickness and can be seen from below.
        var canopy = Lathe(new Profile(0, 0.6f).To(0.46f, 0.56f).Curve((0.33f, 0.77f), (0, 0.8f)), 20)
            .Striped(2, Palette.Pink, Ivory);
        var knob = Ball(0.035f, Palette.Gold).At(0, 0.83f);
        return Group(pole, canopy, knob).Turned(0, 0, 12);
    }

    public static Shape SandCastle()
    {
        var wall = Block(0.46f, 0.17f, 0.2f, WetSand).At(0, 0, -0.04f);
        var towers = Turret().Scaled(0.75f).At(0.25f, 0, -0.08f).Paired();
        var keep = Turret().Scaled(1.15f).At(0, 0, 0.1f);
        // A Patch has faces towards negative z only, so it must stay in front of the wall; move or
        // thicken the wall and this z has to change too.
        var gate = Patch(Arch(0.11f, 0.13f)).Painted(DarkWood).At(0, 0, -0.145f);
        // The keep's flat top is at 0.31 * 1.15 = 0.357, so the flag starts at 0.36.
        var flag = Pennant(Palette.Blue, 0.26f).At(0, 0.36f, 0.1f);
        return Group(wall, towers, keep, gate, flag);
    }

    public static Shape Crab()
    {
        // The legs fan out: their feet are 0.09 apart in z but their roots only 0.05. The claw's
        // outline dips to (0, 0) between its tips, which makes the pincers.
        var body = Group(
            Ellipsoid(0.16f, 0.09f, 0.12f).At(0, 0.1f),
            Repeat(3, i => Rod(new(0.13f, 0.08f, i * 0.05f - 0.04f), new(0.25f, 0.01f, i * 0.09f - 0.1f), 0.014f)).Paired(),
            Rod(new(0.13f, 0.12f, -0.05f), new(0.23f, 0.2f, -0.08f), 0.018f).Paired(),
            Slab(Outlines.Symmetric((0, -0.06f), (0.07f, -0.02f), (0.06f, 0.08f), (0, 0)).Smoothed(), 0.05f)
                .At(0.25f, 0.26f, -0.08f).Paired())
            .Painted(Color.Hex(0xFF5A47)).Glossy(0.6f);
        var eyeballs = Ball(0.038f, Color.White).At(0.055f, 0.21f, -0.06f).Paired();
        var pupils = Eyes(0.053f, 0.225f, -0.09f, 0.018f);
        return Group(body, eyeballs, pupils);
    }

    /// <summary>
    /// Cushion needs an outline that is wholly in sight of the origin, which a star round the
    /// origin is.
    /// </summary>
    public static Shape Starfish(Color color) =>
        Cushion(Outlines.Star(0.19f, waist: 0.42f).Smoothed(0.2f), 0.09f).Painted(color).Turned(55, 0, 15).At(0, 0.05f);

    /// <summary>
    /// Five ribs share one foot and lean from -46 to 46 degrees in steps of 23. Each widens from
    /// 0.015 to 0.034, which fills the fan as it spreads.
    /// </summary>
    public static Shape Shell() => Repeat(5, i => Rod(Vector3.Zero, new(0, 0.13f, 0), 0.015f, 0.034f).Turned(0, 0, i * 23 - 46)
        .Painted(i % 2 == 0 ? Blush : Ivory)).Turned(50, 0, 0).At(0, 0.03f, -0.06f);

    public static Shape Bucket()
    {
        // The last stretch is the sand, heaped from 0.22 at the edge to 0.24 in the middle. The
        // ring below has the same radius and height as that edge and covers the change of colour.
        var pail = Lathe(new Profile(0, 0).In(Palette.Blue).To(0.1f, 0, 0.02f).To(0.14f, 0.22f).In(WetSand).To(0, 0.24f), 14)
            .Glossy(0.4f);
        var rim = Ring(0.14f, 0.018f).Painted(Ivory).At(0, 0.22f);
        // The handle's foot is at height 0.2, below the sand, so the spade looks stuck in, blade
        // up.
        var spade = Group(Rod(Vector3.Zero, new(0, 0.2f, 0), 0.016f), Box(0.09f, 0.04f, 0.03f, 0.012f).At(0, 0.22f))
            .Painted(Palette.Gold).Turned(0, 0, -22).At(0.02f, 0.2f);
        return Group(pail, rim, spade);
    }

    public static Shape Lifebuoy() => Ring(0.17f, 0.065f, 24, 8).Striped(3, Palette.Red, Ivory).Glossy(0.6f).At(0, 0.05f);

    /// <summary>
    /// The leaf is first moved so that its root is near the origin, then laid down along negative
    /// z. The bend lifts it and lets it droop: at z = -0.23 a point rises by about 0.075, at z =
    /// -0.6 it sinks by 0.114. The root hardly moves, so fronds can be turned round the trunk.
    /// </summary>
    private static Shape Frond(Color color) => Cushion(Outlines.Leaf(0.26f, 0.7f).Smoothed(), 0.05f).Painted(color)
        .At(0, 0.33f).Turned(-90, 0, 0)
        .Deformed(point => point with { Y = point.Y - point.Z * 0.65f - point.Z * point.Z * 1.4f });

    /// <summary>
    /// Open below, as the profile starts at radius 0.13 and not on the axis. The battlements span
    /// 0.30 to 0.36 and so are sunk 0.01 into the top at 0.31.
    /// </summary>
    private static Shape Turret() => Group(
        Lathe(new Profile(0.13f, 0).To(0.1f, 0.24f).To(0.125f, 0.26f).To(0.125f, 0.31f, 0.01f).To(0, 0.31f), 12),
        Box(0.06f, 0.06f, 0.04f, 0.01f).At(0, 0.33f, -0.1f).Around(6)).Painted(WetSand);
}
