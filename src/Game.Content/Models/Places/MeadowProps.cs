/*
 * Builds the meadow's plants, animals and buildings as Shapes, from balls, rods, lathed profiles
 * and flat outlines. Each model is put together round the origin, standing at about y = 0 with its
 * face towards negative z. Parts that belong together, such as a head or a bloom, are grouped
 * round an origin of their own first, so that one turn and one move carry the lot. Tree reuses
 * Foliage as its crown, and Windmill repeats Sail. Pieces overlap on purpose: that hides open ends
 * and seams, so sizes and places must be changed together.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;

namespace Game.Content.Models.Places;

internal static class MeadowProps
{
    private static readonly Color Stem = Color.Hex(0x2F9B45);

    public static Shape Tree(Color leaves, Color fruit)
    {
        // Open at the top, at height 0.7, which is well inside the crown.
        var trunk = Lathe(new Profile(0.2f, 0).Curve((0.1f, 0.1f), (0.11f, 0.7f)), 10).Painted(DarkWood);
        var crown = Foliage(leaves, fruit).Scaled(1.25f).At(0, 0.5f);
        return Group(trunk, crown);
    }

    public static Shape Foliage(Color leaves, Color fruit)
    {
        // Six balls, in turn 0.22 and 0.25 in radius, ring the foot of a bigger one, which keeps
        // the outline uneven.
        var clumps = Group(
            Sphere(0.34f, 14).At(0, 0.4f),
            Repeat(6, i => Sphere(0.22f + i % 2 * 0.03f).At(Polar(0.28f, i * 60 + 15, 0.2f))))
            .Faded(Color.Lerp(leaves, Color.Hex(0x12604A), 0.45f), Color.Lerp(leaves, Color.Hex(0xE6FF7A), 0.35f));
        // Placed by hand on the front, with centres on or close to the surface of a ball so that
        // about half of each fruit shows. The first is 0.344 from the centre of the big ball,
        // whose radius is 0.34. Resize the balls and the fruits sink in or float.
        var fruits = Group(new Vector3[] { new(-0.2f, 0.56f, -0.23f), new(0.14f, 0.62f, -0.22f), new(0.36f, 0.38f, -0.22f),
            new(-0.02f, 0.34f, -0.44f) }
            .Select(place => Ball(0.048f, fruit).Glossy().At(place)));
        return Group(clumps, fruits);
    }

    public static Shape Windmill()
    {
        var tower = Lathe(new Profile(0, 0).In(Color.Hex(0xB9AFC4)).To(0.42f, 0).To(0.4f, 0.14f).In(Ivory).To(0.39f, 0.15f)
            .To(0.27f, 0.9f), 18);
        // The tower is open at 0.9, where its radius is 0.27; the roof starts lower, at 0.86, and
        // is wider, so it closes it.
        var roof = Cone(0.37f, 0.42f, 18, 0.04f).Painted(Palette.Red).At(0, 0.86f);
        // The door leans back 8 degrees to follow the wall, which narrows from 0.39 to 0.27 over a
        // height of 0.75, a slope of about 9 degrees.
        var door = Slab(Arch(0.2f, 0.32f), 0.08f).Painted(DarkWood).Turned(8, 0, 0).At(0, 0, -0.4f);
        // The sails turn round the hub at the group's origin. Tilting the group then takes the
        // upper sails back and the lower ones forward, clear of the tower, which widens downwards.
        var sails = Group(Repeat(4, i => Sail().Turned(0, 0, i * 90 + 32)), Ball(0.07f, Palette.Gold).At(0, 0, -0.04f))
            .Turned(20, 0, 0).At(0, 0.86f, -0.46f);
        return Group(tower, roof, door, sails);
    }

    public static Shape Sheep()
    {
        var forelegs = Rod(new(0.11f, 0, -0.1f), new(0.11f, 0.16f, -0.1f), 0.03f).Paired().Painted(Charcoal);
        var hindLegs = Rod(new(0.11f, 0, 0.12f), new(0.11f, 0.16f, 0.12f), 0.03f).Paired().Painted(Charcoal);
        var body = Ellipsoid(0.2f, 0.18f, 0.24f).Painted(Ivory).At(0, 0.3f);
        // Seven balls in a ring break up the smooth outline of the body, which shares their
        // colour.
        var fleece = Repeat(7, i => Ball(0.105f, Ivory).At(Polar(0.17f, i * 360f / 7, 0.27f)));
        // The features are placed relative to the middle of the head, so the final move alone
        // decides where the head goes.
        var head = Group(
            Ellipsoid(0.1f, 0.115f, 0.1f).Painted(Color.Hex(0xF6CDB0)),
            Ellipsoid(0.07f, 0.03f, 0.03f, 8).Painted(Color.Hex(0xF6CDB0)).Turned(0, 0, -20).At(0.14f, 0.03f).Paired(),
            Ball(0.07f, Ivory).At(0, 0.11f, 0.01f),
            Eyes(0.045f, 0.03f, -0.085f, 0.018f),
            Dot(0.02f, Palette.Pink).At(0, -0.015f, -0.1f)).At(0, 0.38f, -0.28f);
        return Group(forelegs, hindLegs, body, fleece, head);
    }

    public static Shape Rabbit()
    {
        var body = Ellipsoid(0.14f, 0.14f, 0.15f).Painted(Ivory).At(0, 0.13f);
        var tail = Ball(0.055f, Ivory).At(0, 0.1f, 0.17f);
        var paws = Ellipsoid(0.05f, 0.035f, 0.07f, 8).Painted(Ivory).At(0.08f, 0.03f, -0.12f).Paired();
        var head = Ellipsoid(0.125f, 0.11f, 0.11f).Painted(Ivory).At(0, 0.3f, -0.06f);
        // The pink inside reaches z = -0.017 - 0.02 = -0.037, just past the ear's own -0.03, so it
        // shows at the front only. The ear is tilted before it is moved, hence round its own
        // middle, and paired last so that both match.
        var ears = Group(Ellipsoid(0.042f, 0.12f, 0.03f, 10).Painted(Ivory),
            Ellipsoid(0.02f, 0.08f, 0.02f, 8).Painted(Blush).Unlined().At(0, 0, -0.017f))
            .Turned(0, 0, -12).At(0.06f, 0.49f, -0.04f).Paired();
        var eyes = Eyes(0.052f, 0.335f, -0.152f, 0.018f);
        var nose = Dot(0.018f, Palette.Pink).At(0, 0.305f, -0.172f);
        return Group(body, tail, paws, head, ears, eyes, nose);
    }

    public static Shape Toadstool(Color cap)
    {
        // The stalk ends at 0.2, above the cap's underside at 0.18, so its open end is hidden.
        var stalk = Lathe(new Profile(0, 0).To(0.085f, 0, 0.03f).To(0.06f, 0.2f), 10).Painted(Ivory);
        var top = Lathe(new Profile(0, 0.18f).To(0.2f, 0.18f).To(0.21f, 0.21f).Dome(0.37f), 16).Painted(cap).Glossy(0.6f);
        var spots = Repeat(5, i => Dot(0.036f, Ivory).At(Polar(0.16f, i * 72 + 20, 0.285f)));
        var crownSpot = Dot(0.042f, Ivory).At(-0.02f, 0.348f, -0.02f);
        return Group(stalk, top, spots, crownSpot);
    }

    public static Shape Flower(Color petals)
    {
        var stalk = Rod(Vector3.Zero, new(0, 0.26f, 0), 0.012f).Painted(Stem).Unlined();
        var leaves = Cushion(Outlines.Leaf(0.07f, 0.17f), 0.02f).Painted(Stem).Unlined().Turned(0, 0, -48).At(0.06f, 0.08f)
            .Paired();
        // Each petal is moved out from the centre and then turned, which spreads the six into a
        // ring. The middle is gold unless the petals are gold; then it is dark, to stand out. The
        // bloom is tipped back 30 degrees to look partly upwards.
        var bloom = Group(
            Repeat(6, i => Ellipsoid(0.036f, 0.05f, 0.015f, 8).At(0, 0.068f).Turned(0, 0, i * 60)).Painted(petals),
            Ellipsoid(0.04f, 0.04f, 0.03f, 8).Painted(petals == Palette.Gold ? DarkWood : Palette.Gold).Unlined()
                .At(0, 0, -0.015f))
            .Turned(30, 0, 0).At(0, 0.29f, -0.02f);
        return Group(stalk, leaves, bloom);
    }

    public static Shape Beehive()
    {
        var stump = Cylinder(0.2f, 0.14f, 12).Painted(DarkWood);
        // The radius falls by the square of i, 0.16, 0.149, 0.116 and 0.061, which rounds the hive
        // towards its top. Coils are 0.08 apart but 0.11 thick, so they overlap without gaps; the
        // knob closes the top.
        var coils = Repeat(4, i => Ring(0.16f - i * i * 0.011f, 0.055f).At(0, 0.19f + i * 0.08f)).Painted(Palette.Gold);
        var knob = Ball(0.06f, Palette.Gold).At(0, 0.47f);
        var entrance = Dot(0.05f, Palette.Ink).At(0, 0.24f, -0.18f);
        return Group(stump, coils, knob, entrance);
    }

    public static Shape Duck(Color feathers)
    {
        var body = Ellipsoid(0.15f, 0.12f, 0.19f).Painted(feathers).Glossy(0.5f).At(0, 0.09f);
        // The turn tips the cone's point backwards and up before it is moved to the rear of the
        // body.
        var tail = Cone(0.07f, 0.14f, 8).Painted(feathers).Turned(50, 0, 0).At(0, 0.12f, 0.13f);
        var wings = Ellipsoid(0.03f, 0.06f, 0.1f, 8).Painted(feathers).At(0.145f, 0.12f, 0.02f).Paired();
        var head = Ball(0.105f, feathers).Glossy(0.5f).At(0, 0.26f, -0.09f);
        var bill = Ellipsoid(0.055f, 0.025f, 0.06f, 8).Painted(Palette.Orange).At(0, 0.245f, -0.2f);
        var eyes = Eyes(0.06f, 0.3f, -0.165f, 0.018f);
        return Group(body, tail, wings, head, bill, eyes);
    }

    /// <summary>
    /// The middle reed stands upright and is 0.12 shorter; the outer two lean 14 degrees away from
    /// it. The dark head ends below the tip of its stem, 0.43 against 0.5 for the outer reeds.
    /// </summary>
    public static Shape Reeds() => Repeat(3, i => Group(
        Rod(Vector3.Zero, new(0, 0.5f - i % 2 * 0.12f, 0), 0.012f).Painted(Stem).Unlined(),
        Rod(new(0, 0.3f - i % 2 * 0.1f, 0), new(0, 0.43f - i % 2 * 0.1f, 0), 0.028f).Painted(DarkWood))
        .Turned(0, 0, 14 - i * 14).At(i * 0.04f - 0.04f, 0));

    /// <summary>
    /// The rod starts at the origin, which is the hub that Windmill turns it round. The cloth is
    /// shifted by half its width, 0.085, so that one edge runs along the rod.
    /// </summary>
    private static Shape Sail() => Group(
        Rod(Vector3.Zero, new(0, 0.6f, 0), 0.018f).Painted(DarkWood),
        Box(0.17f, 0.42f, 0.02f, 0.008f).Painted(Color.Hex(0xFFE2A8)).At(0.085f, 0.38f, 0.01f));
}
