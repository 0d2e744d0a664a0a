/*
 * Builds the cabinet from the measurements in MenuLayout, so that its shelves and niches agree
 * with the positions the menu uses. Model makes one niche and copies it to each position in
 * Niches, then adds the frame, the awning and the drawers. The parts share only constants and
 * colours, and they line up because they measure from the same LowestShelf, CabinetTop and Front.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;
using static Game.Content.Scenes.Menu.MenuLayout;

namespace Game.Content.Models.Places;

/// <summary>The cabinet that shows the collection: arched niches, each with a cushion, over a row of drawers.</summary>
internal static class ShopCabinet
{
    /// <summary>
    /// The plane of the shelves' front edge; the front lies toward negative z, so subtracting moves
    /// a piece nearer the viewer.
    /// </summary>
    private const float Front = -ShelfDepth / 2;
    private const float Board = 0.13f;

    private static readonly Color Cherry = Color.Hex(0xC9733F);
    private static readonly Color Honey = Color.Hex(0xF0AC5E);
    private static readonly Color Velvet = Color.Hex(0xE5486B);

    public static Shape Model()
    {
        // Local to a niche, x = 0 is its middle and y = 0 the upper face of its shelf.
        var niche = Niche();
        return Group(Group(Niches.Select(niche.At)), Frame(), Awning(), Drawers());
    }

    private static Shape Frame()
    {
        // A Block stands on its origin, so lowering it by Board puts the upper face exactly at
        // LowestShelf + row * NicheHeight, where the cushions rest.
        var shelves = Repeat(Rows, row =>
            Block(CabinetWidth + 0.3f, Board, ShelfDepth + 0.14f, Honey, 0.045f).At(0, LowestShelf + row * NicheHeight - Board));
        var sides = Block(0.16f, CabinetTop - LowestShelf, ShelfDepth + 0.04f, Cherry, 0.04f)
            .At(CabinetWidth / 2 + 0.02f, LowestShelf).Paired();
        // Pillars stand only between columns, the first one niche width from the left edge; the
        // sides close the outer ends.
        var pillars = Repeat(Columns - 1, i => Block(0.06f, CabinetTop - LowestShelf, 0.06f, Cherry, 0.02f)
            .At((i + 1) * NicheWidth - CabinetWidth / 2, LowestShelf, Front + 0.03f));
        return Group(shelves, sides, pillars);
    }

    private static Shape Awning()
    {
        const int Stripes = 13;
        const float Breadth = (CabinetWidth + 0.4f) / Stripes;
        // The half turn about z hangs the arch upside down, so its round end becomes the scalloped
        // hem.
        var stripe = Slab(Arch(Breadth, 0.52f), 0.04f, 0.004f).Turned(42, 0, 180).At(0, CabinetTop + 0.24f, Front + 0.2f);
        // Stripes / 2 is 6 in whole numbers, so the stripes run from -6 to 6 round the middle. An
        // odd count keeps them centred, with velvet at both ends.
        var cloth = Repeat(Stripes, i => stripe.Painted(i % 2 == 0 ? Velvet : Ivory).At((i - Stripes / 2) * Breadth, 0));
        var end = new Vector3(Stripes * Breadth / 2, CabinetTop + 0.24f, Front + 0.16f);
        var rail = Group(Rod(end with { X = -end.X }, end, 0.045f, sides: 10), Sphere(0.085f).At(end).Paired());
        return Group(cloth, rail.Painted(Palette.Gold).Glossy());
    }

    private static Shape Niche()
    {
        var cushion = Lathe(
            new Profile(0.44f, 0).In(Palette.Gold).To(0.45f, 0.035f).In(Velvet).To(0.46f, 0.11f, 0.05f).To(0, 0.12f), 20)
            .Scaled(1, 1, 0.9f).At(0, 0, -0.05f);
        // The spandrel's origin is the corner itself, set under the next shelf. Its arc runs from
        // (0, -0.3) to (-0.3, 0), bulging toward the corner.
        var corners = Slab(Spandrel(), 0.05f, 0.005f).Painted(Cherry).At(NicheWidth / 2, NicheHeight - Board, Front + 0.03f)
            .Paired();
        return Group(cushion, corners);
    }

    /// <summary>The piece that rounds off the top right corner of a niche.</summary>
    private static Vector2[] Spandrel() =>
        [Vector2.Zero, .. Enumerable.Range(0, 7)
            .Select(i => (new Vector2(float.CosPi(i / 12f), float.SinPi(i / 12f)) - Vector2.One) * 0.3f)];

    private static Shape Drawers()
    {
        var carcass = Block(CabinetWidth + 0.2f, LowestShelf - Board, ShelfDepth + 0.04f, Cherry);
        var plinth = Block(CabinetWidth + 0.3f, 0.14f, ShelfDepth + 0.14f, DarkWood, 0.04f);
        // Two drawers reach 0.2 + 0.39 + 0.33 = 0.92, level with the doors at 0.2 + 0.72. Change
        // these heights together.
        var drawers = Repeat(2, row => Drawer().At(NicheWidth / 2, 0.2f + row * 0.39f, Front - 0.03f).Paired());
        var doors = Panel(0.72f, Cherry.Darker(0.1f)).At(NicheWidth * 1.5f, 0.2f, Front - 0.03f).Paired();
        return Group(carcass, plinth, drawers, doors);
    }

    private static Shape Drawer() => Group(Panel(0.33f, Honey), Ball(0.05f, Palette.Gold).Glossy().At(0, 0.16f, -0.08f));

    // Too flat for an outline to show unbroken, so a darker plate behind it draws its edge.
    private static Shape Panel(float height, Color wood) => Group(
        Block(NicheWidth - 0.1f, height, 0.07f, wood),
        Block(NicheWidth - 0.06f, height + 0.04f, 0.02f, Cherry.Darker(0.45f)).At(0, -0.02f)).Unlined();
}
