/*
 * Builds the furniture and small objects of a room, each as a single Shape put together from
 * simple solids. The methods work in a local space with the floor near y = 0 and the front toward
 * negative z, place their pieces there and return them in a Group, so a caller can move or turn
 * the whole. Pieces off the middle are placed on one side, and Paired mirrors them across x = 0.
 * Nothing here changes state, so the methods can be called in any order.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;

namespace Game.Content.Models.Places;

internal static class RoomProps
{
    private static readonly Color Brick = Color.Hex(0xD9705A);
    private static readonly Color Ginger = Color.Hex(0xFFA74A);

    public static Shape Sofa(float width, Color cloth)
    {
        // The offsets hang on half the width, so the feet stay 0.05 inside the ends at whatever
        // width is asked for.
        var feet = Cylinder(0.04f, 0.1f, 8).Painted(DarkWood).At(width / 2 - 0.05f, 0, -0.22f).Paired();
        var frame = Block(width, 0.16f, 0.56f, cloth.Darker(0.12f), 0.05f).At(0, 0.08f);
        var back = Block(width, 0.6f, 0.18f, cloth, 0.09f).At(0, 0.14f, 0.22f);
        // Each seat runs from x = 0 to width / 2 - 0.06, so the pair meets in the middle. The arms
        // begin at width / 2 - 0.095 and hide the outer 0.035. With a width of 2, a seat is 0.94
        // wide, centred at 0.47.
        var seats = Block(width / 2 - 0.06f, 0.13f, 0.46f, cloth.Lighter(0.2f), 0.06f).At(width / 4 - 0.03f, 0.22f, -0.07f)
            .Paired();
        var arms = Block(0.19f, 0.4f, 0.6f, cloth, 0.09f).At(width / 2, 0.08f).Paired();
        // The pillows keep 0.28 from the ends, so they draw together as the sofa narrows and would
        // share one spot at a width of 0.56.
        var leftPillow = Pillow(Palette.Gold).Turned(20, 15, 12).At(-width / 2 + 0.28f, 0.5f, 0.06f);
        var rightPillow = Pillow(Palette.Pink).Turned(20, -15, -10).At(width / 2 - 0.28f, 0.5f, 0.06f);
        return Group(feet, frame, back, seats, arms, leftPillow, rightPillow);
    }

    public static Shape Fireplace()
    {
        var mortar = Block(1.15f, 0.7f, 0.3f, Brick.Darker(0.25f));
        // Five rows of five bricks, with 0.02 of mortar showing between them. Odd rows shift by
        // 0.04 to break the joints. Brick 7 is column 2 of row 1, so x = 0.44 - 0.46 + 0.04 = 0.02
        // and y = 0.155; its shade is 49 % 4 = 1 step of 0.06.
        var bricks = Repeat(25, i => Block(0.2f, 0.115f, 0.04f, Brick.Lighter(i * 7 % 4 * 0.06f), 0.012f)
            .At(i % 5 * 0.22f - 0.46f + i / 5 % 2 * 0.04f, 0.02f + i / 5 * 0.135f, -0.15f)).Unlined();
        var hearth = Block(1.3f, 0.05f, 0.56f, Color.Hex(0xCBBFD0)).At(0, 0, -0.08f);
        var mantel = Block(1.32f, 0.08f, 0.4f, DarkWood).At(0, 0.7f);
        var opening = Slab(Arch(0.62f, 0.56f), 0.03f).Painted(Color.Hex(0x45223A)).At(0, 0.03f, -0.18f);
        // The three flames share a base height but step toward the front, from -0.21 to -0.25, so
        // that each smaller, paler one shows before the larger.
        var blaze = Flame(Color.Hex(0xFF6A2B)).At(0, 0.08f, -0.21f);
        var flame = Flame(Palette.Gold).Scaled(0.68f).At(0, 0.08f, -0.23f);
        var core = Flame(Ivory).Scaled(0.36f).At(0, 0.08f, -0.25f);
        // The log rises from left to right, so its mirror image slopes the other way and the two
        // cross.
        var logs = Rod(new(-0.2f, 0.08f, -0.3f), new(0.18f, 0.12f, -0.26f), 0.04f).Painted(DarkWood).Paired();
        return Group(mortar, bricks, hearth, mantel, opening, blaze, flame, core, logs);
    }

    public static Shape Bookcase()
    {
        var back = Block(1, 1.2f, 0.06f, DarkWood.Darker(0.25f)).At(0, 0, 0.13f);
        var sides = Block(0.06f, 1.2f, 0.32f, Wood, 0.02f).At(0.5f, 0).Paired();
        // Four boards 0.39 apart make three bays; the last board, at 1.17, is the top.
        var shelves = Repeat(4, shelf => Block(1.06f, 0.06f, 0.33f, Wood, 0.02f).At(0, shelf * 0.39f));
        // Seven books to a shelf, standing on the 0.06 thick board. Book 9 is column 2 of shelf 1,
        // at x = -0.129 and y = 0.45, 0.2 high, and its colour index 81 + 4 = 85 wraps to 1, gold.
        // The tallest books are 0.27, which fits the 0.33 between boards.
        var books = Repeat(21, i => Block(0.11f, 0.2f + i * 5 % 3 * 0.035f, 0.2f, Bright(i * i + i / 2).Lighter(0.12f), 0.015f)
            .At(i % 7 * 0.128f - 0.385f, 0.06f + i / 7 * 0.39f, -0.05f));
        return Group(back, sides, shelves, books);
    }

    public static Shape FloorLamp()
    {
        var foot = Dome(0.14f, 0.06f).Painted(Palette.Gold).Glossy();
        var stem = Rod(Vector3.Zero, new(0, 0.9f, 0), 0.018f).Painted(Palette.Gold);
        // The profile starts and ends on the axis, which closes the shade below and above. Its
        // underside at 0.85 swallows the tip of the stem, which ends at 0.9.
        var shade = Lathe(
            new Profile(0, 0.85f).In(Palette.Orange).To(0.26f, 0.85f).To(0.25f, 0.89f).In(Lamplight).To(0.14f, 1.17f)
            .In(Color.White).To(0, 1.17f), 16);
        return Group(foot, stem, shade);
    }

    public static Shape PotPlant(Color pot)
    {
        var planter = Lathe(new Profile(0, 0).In(pot).To(0.12f, 0, 0.02f).To(0.17f, 0.22f).In(pot.Lighter(0.3f)).To(0.195f, 0.22f)
            .To(0.195f, 0.29f, 0.02f)
            .To(0.15f, 0.29f).In(DarkWood.Darker(0.3f)).To(0, 0.26f), 16);
        // Lifting a leaf by 0.27 before the turn makes it swing about the foot of its stem; the
        // last step sets that foot in the soil. The fan runs from -63 to 63 degrees, with the
        // longest leaf, 0.46, upright in the middle and the outer ones at 0.37.
        var leaves = Repeat(7, i => Cushion(Outlines.Leaf(0.19f, 0.46f - Math.Abs(i - 3) * 0.03f).Smoothed(), 0.05f)
            .Faded(Color.Hex(0x1F8A4C), i % 2 == 0 ? Palette.Green : Color.Hex(0x8BDD55))
            .At(0, 0.27f).Turned(i % 2 * 24 - 8, 0, i * 21 - 63).At(0, 0.24f));
        return Group(planter, leaves);
    }

    public static Shape SleepingCat()
    {
        var blanket = Cylinder(0.33f, 0.07f, 18).Painted(Color.Hex(0xA9D8F5));
        var basket = Ring(0.33f, 0.06f, 24).Striped(1, Wood, Wood.Lighter(0.2f)).At(0, 0.07f);
        // The turn lays the long axis along x, so the body is then 0.15 from centre to underside
        // and sinks slightly into the blanket.
        var body = Ellipsoid(0.15f, 0.24f, 0.19f, 24).Banded(1, Ginger, Ginger, Color.Hex(0xE57F2E))
            .Turned(0, 0, 90).At(0.05f, 0.17f, 0.04f);
        var tail = Tube([new(0.26f, 0.14f, 0), new(0.22f, 0.13f, -0.18f), new(0.04f, 0.13f, -0.25f)], 0.042f)
            .Banded(2, Ginger, Ivory);
        // The head is built round its own centre, with ears and eyes paired there, and only then
        // tilted and moved. Pairing after the move would mirror them across the middle of the
        // basket instead.
        var head = Group(
            Ellipsoid(0.145f, 0.115f, 0.115f, 14).Painted(Ginger),
            Cone(0.055f, 0.11f, 8).Painted(Ginger).Turned(0, 0, -22).At(0.075f, 0.07f).Paired(),
            Ellipsoid(0.06f, 0.038f, 0.03f, 8).Painted(Ivory).Unlined().At(0, -0.035f, -0.093f),
            Tube([new(0.035f, 0.02f, -0.112f), new(0.062f, 0.004f, -0.108f), new(0.09f, 0.02f, -0.092f)], 0.008f, steps: 4)
                .Painted(Palette.Ink).Unlined().Paired(),
            Dot(0.015f, Palette.Pink).At(0, -0.015f, -0.12f)).Turned(22, 0, 10).At(-0.12f, 0.24f, -0.13f);
        return Group(blanket, basket, body, tail, head);
    }

    /// <summary>
    /// The outer two strands are 0.104 in radius against 0.112 for the middle one, which lets them
    /// follow the curve of the ball and still stand out from it.
    /// </summary>
    public static Shape Yarn(Color wool) => Group(
        Ball(0.115f, wool),
        Repeat(3, i => Ring(0.112f - Math.Abs(i - 1) * 0.008f, 0.011f).At(0, i * 0.042f - 0.042f)).Turned(-20, 0, 50)
            .Painted(wool.Lighter(0.45f)).Unlined()).At(0, 0.11f);

    public static Shape Slippers()
    {
        var sole = Ellipsoid(0.075f, 0.025f, 0.17f).Painted(Ivory).At(0, 0.02f);
        var toe = Dome(0.085f, 0.09f).Scaled(1, 1, 1.25f).Painted(Palette.Pink).At(0, 0.02f, -0.07f);
        var bobble = Ball(0.035f, Ivory).At(0, 0.11f, -0.09f);
        // Turning comes before the shift and the mirroring, so the slippers angle opposite ways,
        // 10 degrees each.
        return Group(sole, toe, bobble).Turned(0, -10, 0).At(0.11f, 0).Paired();
    }

    public static Shape TeaTable()
    {
        // The feet stand 0.22 from the axis and the upper ends 0.14, so the legs splay. They end
        // at 0.26, hidden in the top, whose upper face at 0.3 is the height at which the tea
        // things are set.
        var legs = Rod(new(0, 0, -0.22f), new(0, 0.26f, -0.14f), 0.025f).Painted(DarkWood).Turned(0, 60, 0).Around(3);
        var top = Cylinder(0.33f, 0.05f, 22).Painted(Wood.Lighter(0.2f)).At(0, 0.25f);
        var doily = Cylinder(0.25f, 0.004f, 22, 0).Painted(Ivory).Unlined().At(0, 0.3f);
        var teapot = Group(
            Ellipsoid(0.11f, 0.09f, 0.11f).At(0, 0.08f),
            Rod(new(0.09f, 0.07f, 0), new(0.18f, 0.15f, 0), 0.026f, 0.015f),
            Ring(0.05f, 0.012f, 10).Turned(90, 0, 0).At(-0.12f, 0.09f),
            Ball(0.025f, Color.White).At(0, 0.18f)).Painted(Teal).Glossy().At(-0.08f, 0.3f, 0.06f);
        // After the rim the profile returns to the axis at 0.06, which closes the cup with a dark
        // surface of tea.
        var cup = Lathe(
            new Profile(0.03f, 0).In(Palette.Red).Curve((0.06f, 0.01f), (0.062f, 0.07f)).In(DarkWood).To(0, 0.06f), 10)
            .At(0.15f, 0.3f, -0.13f);
        return Group(legs, top, doily, teapot, cup);
    }

    /// <summary>
    /// The shallow waist of the four-pointed star, once smoothed, draws the sides in between the
    /// corners.
    /// </summary>
    private static Shape Pillow(Color color) =>
        Cushion(Outlines.Star(0.21f, 4, 0.68f).Smoothed(0.2f), 0.14f).Turned(0, 0, 45).Painted(color);

    /// <summary>
    /// The outline stands on y = 0, so scaling a flame keeps its foot in place: at 0.68 the tip
    /// falls from 0.5 to 0.34.
    /// </summary>
    private static Shape Flame(Color color) => Patch(Outlines.Of(
        (-0.16f, 0), (0.16f, 0), (0.22f, 0.14f), (0.15f, 0.34f), (0.09f, 0.2f), (-0.01f, 0.5f), (-0.1f, 0.2f), (-0.18f, 0.3f),
            (-0.22f, 0.12f))
        .Smoothed(0.2f)).Painted(color);
}
