/*
 * Builds the furnishings of the hat shop: a podium of chosen height, a pile of hat boxes and a
 * standing mirror. Each method returns one Group that stands on y = 0. HatBox and Bow serve the
 * pile, and their sizes must agree with the heights at which HatBoxes stacks them.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;

namespace Game.Content.Models.Places;

internal static class ShopProps
{
    public static Shape Podium(float height)
    {
        // The gold rim takes the upper 0.05, so height must be greater than that or the profile
        // folds back on itself.
        var drum = Lathe(new Profile(0, 0).In(Palette.Violet).To(0.74f, 0, 0.01f).To(0.74f, height - 0.05f)
            .In(Palette.Gold).To(0.77f, height - 0.05f).To(0.77f, height, 0.02f).To(0.66f, height)
            .In(Color.Hex(0xF5DDB4)).To(0, height), 40);
        // The bulbs spread from -66 to 66 degrees, and at 0.745 they sit half out of the drum,
        // whose radius is 0.74.
        var bulbs = Repeat(7, i => Dot(0.03f, Lamplight).At(Polar(0.745f, i * 22 - 66, height * 0.36f)));
        return Group(drum, bulbs);
    }

    public static Shape HatBoxes()
    {
        // A lid ends 0.02 above the height passed to HatBox, so the 0.36 box carries the next at
        // 0.38, and a bow on a 0.28 box sits at 0.3.
        var bottom = HatBox(0.4f, 0.36f, Palette.Pink, Ivory).At(0.08f, 0);
        var top = Group(HatBox(0.3f, 0.28f, Palette.Violet, Palette.Violet.Lighter(0.45f)), Bow(0.3f).At(0, 0.3f))
            .Turned(0, 20, 0).At(0.02f, 0.38f, 0.04f);
        var small = Group(HatBox(0.22f, 0.22f, Palette.Gold, Ivory), Bow(0.22f).At(0, 0.24f)).At(0.42f, 0, -0.75f);
        return Group(bottom, top, small);
    }

    public static Shape Mirror()
    {
        // The ring is stood up before it is squeezed, so 0.5 * 0.72 = 0.36 matches the half width
        // of the glass.
        var glass = Group(
            Ring(0.5f, 0.055f, 28).Turned(90, 0, 0).Scaled(0.72f, 1, 1).Painted(Palette.Gold).Glossy(),
            Patch(Outlines.Oval(0.36f, 0.5f, 24)).Faded(Color.Hex(0x8CCBF5), Color.Hex(0xE4FAFF)),
            Repeat(2, i => Patch(Outlines.Leaf(0.08f - i * 0.03f, 0.56f - i * 0.2f)).Turned(0, 0, -35)
                .At(i * 0.14f - 0.06f, 0.08f - i * 0.12f, -0.01f)),
            Cushion(Outlines.Star(0.12f), 0.08f).Painted(Palette.Gold).Glossy().At(0, 0.6f, -0.02f)).Turned(10, 0, 0)
                .At(0, 0.72f);
        // Each half has a crossbar that ends at x = 0, where its mirror image continues it.
        var stand = Group(
            Rod(new(0.42f, 0.04f, 0), new(0.42f, 0.76f, 0), 0.03f, sides: 8),
            Rod(new(0.42f, 0.03f, -0.2f), new(0.42f, 0.03f, 0.2f), 0.035f, sides: 8),
            Rod(new(0, 0.12f, 0), new(0.42f, 0.12f, 0), 0.022f)).Painted(DarkWood).Paired();
        var knobs = Ball(0.05f, Palette.Gold).Glossy().At(0.42f, 0.78f).Paired();
        return Group(glass, stand, knobs);
    }

    private static Shape HatBox(float radius, float height, Color paper, Color stripe) => Group(
        Cylinder(radius, height - 0.06f, 24).Striped(1, paper, stripe),
        Cylinder(radius + 0.04f, 0.1f, 24, 0.03f).Painted(paper).At(0, height - 0.08f));

    private static Shape Bow(float lidRadius)
    {
        // Mirroring a band turned by 45 degrees gives the second, crossing band. With the box's
        // own radius passed in, the bands stop just inside the wider lid.
        var bands = Box(lidRadius * 2 + 0.05f, 0.02f, 0.09f, 0.008f).Turned(0, 45, 0).Paired().Unlined();
        var loops = Ellipsoid(0.1f, 0.06f, 0.05f).Turned(0, 0, 28).At(0.09f, 0.07f).Paired();
        var knot = Sphere(0.042f, 10).At(0, 0.04f, -0.03f);
        return Group(bands, loops, knot).Painted(Palette.Red).Glossy(0.5f);
    }
}
