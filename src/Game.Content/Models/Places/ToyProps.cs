/*
 * Builds toys as groups of simple solids, mostly from shared pieces: Cube serves the castle, the
 * balloons' weight and the wagons' loads, and Wheel serves the car and the train. The vehicles
 * point toward negative x and carry their wheels on the side that faces the front, negative z.
 * Colour numbers go through Bright, which wraps after six. Each method returns a new arrangement
 * and keeps no state.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;

namespace Game.Content.Models.Places;

internal static class ToyProps
{
    private static readonly Color Fur = Color.Hex(0xCB8547);
    private static readonly Color Muzzle = Color.Hex(0xFFE0B0);

    public static Shape Teddy()
    {
        var body = Ellipsoid(0.22f, 0.24f, 0.19f, 14).Painted(Fur).At(0, 0.24f);
        var belly = Ellipsoid(0.14f, 0.15f, 0.08f).Painted(Muzzle).Unlined().At(0, 0.23f, -0.125f);
        var legs = Rod(new(0.12f, 0.09f, -0.08f), new(0.23f, 0.09f, -0.26f), 0.085f, sides: 10).Painted(Fur).Paired();
        // The soles lie a little beyond the ends of the legs, so they show as pads about 0.015
        // proud of the fur.
        var soles = Dot(0.055f, Muzzle).At(0.25f, 0.11f, -0.295f).Paired();
        var arms = Rod(new(0.18f, 0.38f, -0.02f), new(0.3f, 0.26f, -0.08f), 0.065f, sides: 10).Painted(Fur).Paired();
        // Turned on its side, each cone points at the middle, and the two tips meet at x = 0 as
        // the knot.
        var bowTie = Cone(0.055f, 0.11f, 8).Painted(Palette.Red).Turned(0, 0, 90).At(0.11f, 0.42f, -0.18f).Paired();
        // Ears and eyes are paired while the head is still centred, so the later tilt carries the
        // whole face along.
        var head = Group(
            Ellipsoid(0.22f, 0.19f, 0.19f, 16).Painted(Fur),
            Group(Ellipsoid(0.08f, 0.08f, 0.04f, 10).Painted(Fur), Dot(0.04f, Muzzle).At(0, 0, -0.012f)).At(0.17f, 0.16f)
                .Paired(),
            Ellipsoid(0.09f, 0.07f, 0.06f, 10).Painted(Muzzle).Unlined().At(0, -0.05f, -0.16f),
            Dot(0.028f, Palette.Ink).At(0, -0.025f, -0.215f),
            Eyes(0.085f, 0.04f, -0.165f, 0.025f)).Turned(18, 0, 6).At(0, 0.62f);
        return Group(body, belly, legs, soles, arms, bowTie, head);
    }

    /// <summary>
    /// Each wagon's coupling reaches 0.4 forward of its centre. With the engine's rear at -0.37 and
    /// the first wagon's at 0.25, these spacings let the rods enter by 0.03; changing one opens a
    /// gap.
    /// </summary>
    public static Shape Train() =>
        Group(Locomotive().At(-0.7f, 0), Wagon(Palette.Green, 1), Wagon(Palette.Violet, 4).At(0.62f, 0));

    public static Shape Rocket()
    {
        var hull = Lathe(
            new Profile(0, 0.12f).In(Charcoal).To(0.12f, 0.12f).To(0.13f, 0.2f).In(Ivory).Curve((0.3f, 0.55f), (0.17f, 0.9f), 6)
            .In(Palette.Red).Curve((0.11f, 1.08f), (0, 1.2f)), 18).Glossy(0.7f);
        // The hull starts at 0.12, so it is the fins, drawn down to -0.03, that reach the floor.
        var fins = Slab(Outlines.Of((0.14f, 0.22f), (0.33f, -0.03f), (0.38f, 0.26f), (0.18f, 0.52f)).Smoothed(), 0.05f)
            .Painted(Palette.Red)
            .Turned(0, 90, 0).Around(4);
        var porthole = Disc(0.11f, 0.06f, Palette.Gold).At(0, 0.7f, -0.21f);
        // As thick as the gold disc but 0.015 further forward, so the smaller glass shows inside a
        // gold rim.
        var glass = Disc(0.075f, 0.06f, Palette.Blue).Glossy().Unlined().At(0, 0.7f, -0.225f);
        return Group(hull, fins, porthole, glass);
    }

    /// <summary>
    /// The rings are 0.11 thick but only 0.09 apart, so they sink into each other and no rod is
    /// needed. Radii fall from 0.17 to 0.05, and the last colour index, 6, wraps to red.
    /// </summary>
    public static Shape StackingRings() => Group(
        Repeat(5, i => Ring(0.17f - i * 0.03f, 0.055f, 16, 8).Painted(Bright(i + 2)).At(0, 0.055f + i * 0.09f)),
        Ball(0.07f, Palette.Gold).At(0, 0.52f)).Glossy();

    /// <summary>
    /// Even numbers carry a star, odd ones a circle. As six colours is an even count, a colour
    /// keeps its mark when the number wraps: 1 and 7 are both gold with a circle. The marks float
    /// 0.004 off the faces so as not to merge with them.
    /// </summary>
    public static Shape Cube(int color) => Group(
        Block(0.26f, 0.26f, 0.26f, Bright(color)),
        Patch(color % 2 == 0 ? Outlines.Star(0.095f) : Outlines.Circle(0.07f)).Painted(Ivory).At(0, 0.13f, -0.134f).Around(4));

    public static Shape BlockCastle()
    {
        // Cubes are 0.26 high, so the second layer stands at 0.26 and the roof at 0.52. The upper
        // two sit over the joints, near 0.145 either side.
        var groundFloor = Repeat(3, i => Cube(i + 2).At(i * 0.29f - 0.29f, 0));
        var left = Cube(0).Turned(0, 12, 0).At(-0.15f, 0.26f);
        var right = Cube(5).Turned(0, -10, 0).At(0.16f, 0.26f);
        var roof = Slab(Outlines.Of((-0.3f, 0), (0.3f, 0), (0, 0.28f)), 0.24f, 0.02f).Painted(Palette.Gold).At(0, 0.52f);
        return Group(groundFloor, left, right, roof);
    }

    public static Shape Balloons() => Group(
        Cube(3).Scaled(0.6f),
        Repeat(3, i =>
        {
            // The middle balloon, i = 1, gets y = 0.82 and z = 0.1; the outer two stay at 0.6 and
            // 0. Each balloon is centred 0.18 above its knot with a half height of 0.19, so it
            // covers the end of the string.
            var knot = new Vector3(i * 0.24f - 0.24f, 0.6f + i % 2 * 0.22f, i % 2 * 0.1f);
            return Group(
                Rod(new(0, 0.15f, 0), knot, 0.006f).Painted(Ivory).Unlined(),
                Ellipsoid(0.16f, 0.19f, 0.16f, 16).Painted(Bright(i)).Glossy().At(knot + Vector3.UnitY * 0.18f));
        }));

    public static Shape Car(Color paint)
    {
        var body = Block(0.52f, 0.15f, 0.27f, paint, 0.06f).Glossy().At(0, 0.06f);
        var cabin = Block(0.3f, 0.2f, 0.24f, paint, 0.08f).Glossy().At(0.04f, 0.14f);
        // The panes are paired about x = 0 first and then moved by 0.04 to the cabin's centre;
        // pairing last would give four. At 0.25 deep against 0.24, they show on both sides.
        var windows = Block(0.085f, 0.075f, 0.25f, Palette.Ice, 0.02f).Unlined().At(0.052f, 0.22f).Paired().At(0.04f, 0);
        var lamp = Dot(0.035f, Lamplight).At(-0.245f, 0.15f, -0.08f);
        var wheels = Wheel(0.075f, Charcoal).At(0.15f, 0.075f, -0.14f).Paired();
        return Group(body, cabin, windows, lamp, wheels);
    }

    public static Shape Drum()
    {
        // The shell is 0.21 high, so only the skin on top lies above 0.2 and turns ivory.
        var shell = Cylinder(0.2f, 0.21f, 18).Painted(point => point.Y > 0.2f ? Ivory : Palette.Red);
        var hoops = Repeat(2, i => Ring(0.2f, 0.022f, 18).At(0, 0.02f + i * 0.19f)).Painted(Palette.Gold);
        // Even cords climb from 0.04 to 0.18 and odd ones fall back, each starting where the last
        // ended. The zigzag closes on itself only with an even count that fills the circle, here
        // 12 times 30 degrees.
        var cords = Repeat(12, i =>
            Rod(Polar(0.205f, i * 30, 0.04f + i % 2 * 0.14f), Polar(0.205f, i * 30 + 30, 0.18f - i % 2 * 0.14f), 0.009f))
            .Painted(Ivory).Unlined();
        var sticks = Group(Rod(new(0.05f, 0.25f, 0), new(0.26f, 0.36f, 0.04f), 0.011f).Painted(Wood),
            Ball(0.03f, Palette.Blue).At(0.05f, 0.25f)).Paired();
        return Group(shell, hoops, cords, sticks);
    }

    /// <summary>
    /// Modelled upright, then laid along x. The shift by -0.19 centres its 0.38 length, and the
    /// lift by its radius rests it on the floor.
    /// </summary>
    public static Shape Crayon(Color wax) =>
        Lathe(new Profile(0, 0).In(wax).To(0.035f, 0).To(0.035f, 0.05f).In(wax.Lighter(0.55f))
        .To(0.036f, 0.24f).In(wax).To(0.035f, 0.29f).To(0.008f, 0.38f).To(0, 0.38f), 8).Turned(0, 0, -90).At(-0.19f, 0.035f);

    private static Shape Locomotive()
    {
        var frame = Block(0.66f, 0.07f, 0.3f, Palette.Gold).At(0, 0.1f);
        var boiler = Rod(new(-0.22f, 0.28f, 0), new(0.1f, 0.28f, 0), 0.125f, sides: 12).Painted(Palette.Red).Glossy();
        var funnel = Lathe(new Profile(0.04f, 0).To(0.045f, 0.08f).To(0.08f, 0.16f, 0.02f).To(0, 0.17f), 10).Painted(Palette.Gold)
            .At(-0.18f, 0.38f);
        var cab = Block(0.26f, 0.34f, 0.28f, Palette.Blue).At(0.18f, 0.16f);
        var window = Block(0.13f, 0.12f, 0.29f, Lamplight, 0.02f).Unlined().At(0.18f, 0.32f);
        var roof = Block(0.34f, 0.06f, 0.34f, Palette.Red).At(0.18f, 0.5f);
        // A wheel is centred on its origin, so its height must equal its radius for it to touch
        // the ground.
        var bigWheel = Wheel(0.125f, Palette.Red).At(0.18f, 0.125f, -0.17f);
        var smallWheel = Wheel(0.08f, Palette.Red).At(-0.2f, 0.08f, -0.17f);
        return Group(frame, boiler, funnel, cab, window, roof, bigWheel, smallWheel);
    }

    private static Shape Wagon(Color paint, int load)
    {
        var coupling = Rod(new(-0.4f, 0.13f, 0), new(0, 0.13f, 0), 0.018f).Painted(Charcoal);
        var tub = Block(0.5f, 0.18f, 0.3f, paint).At(0, 0.1f);
        // The loads sink 0.02 into the tub. Taking neighbouring numbers gives them different
        // colours and one star, one circle.
        var frontLoad = Cube(load).Scaled(0.7f).Turned(0, 20, 0).At(-0.11f, 0.26f);
        var rearLoad = Cube(load + 1).Scaled(0.6f).Turned(0, -15, 0).At(0.12f, 0.26f);
        var wheels = Wheel(0.08f, Palette.Red).At(0.14f, 0.08f, -0.17f).Paired();
        return Group(coupling, tub, frontLoad, rearLoad, wheels);
    }

    /// <summary>
    /// The hub is thicker than the tyre by 0.02, so it stands out 0.01 on each face.
    /// </summary>
    private static Shape Wheel(float radius, Color tyre) =>
        Group(Disc(radius, 0.05f, tyre), Disc(radius * 0.42f, 0.07f, Ivory).Unlined());
}
