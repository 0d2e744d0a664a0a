using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Places;

/// <summary>The colours and small pieces that the props of every place share.</summary>
internal static class PropParts
{
    public static readonly Color Wood = Color.Hex(0xD9954F);
    public static readonly Color DarkWood = Color.Hex(0x9A5B34);
    public static readonly Color Ivory = Color.Hex(0xFFF8EC);
    public static readonly Color Blush = Color.Hex(0xFFA3B5);
    public static readonly Color Charcoal = Color.Hex(0x403657);
    public static readonly Color Teal = Color.Hex(0x2CC2B4);
    public static readonly Color Lamplight = Color.Hex(0xFFE680);

    /// <summary>Bright toy colours, in an order in which neighbours differ well.</summary>
    public static Color Bright(int index) => (index % 6) switch
    {
        0 => Palette.Red,
        1 => Palette.Gold,
        2 => Palette.Blue,
        3 => Palette.Green,
        4 => Palette.Orange,
        _ => Palette.Violet,
    };

    public static Shape Ball(float radius, Color color) => Sphere(radius, radius < 0.12f ? 10 : 14).Painted(color);

    /// <summary>A speck too small for an outline.</summary>
    public static Shape Dot(float radius, Color color) => Sphere(radius, 6).Painted(color).Unlined();

    public static Shape Eyes(float x, float y, float z, float radius = 0.022f) => Dot(radius, Palette.Ink).At(x, y, z).Paired();

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float round = 0.03f) =>
        Box(width, height, depth, round).Painted(color).At(0, height / 2);

    /// <summary>A coin-shaped piece round the origin that faces the front: a wheel, a dial, a porthole.</summary>
    public static Shape Disc(float radius, float thickness, Color color) =>
        Cylinder(radius, thickness, 16, thickness / 4).At(0, -thickness / 2).Turned(90, 0, 0).Painted(color);

    /// <summary>The outline of a doorway that stands on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0),
        new(width / 2, 0),
        .. Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)) * width / 2)
            .Select(point => point with { Y = point.Y + height - width / 2 }),
    ];

    /// <summary>A lit window with a cross in it, round the origin.</summary>
    public static Shape Window(float size, Color frame) => Group(
        Box(size, size, 0.04f, 0.015f).Painted(frame),
        Repeat(4, i => Box(size * 0.34f, size * 0.34f, 0.02f, 0.005f).At(size * 0.21f, size * 0.21f, -0.02f).Turned(0, 0, i * 90))
            .Painted(Lamplight).Unlined());

    public static Shape Pennant(Color color, float pole) => Group(
        Rod(Vector3.Zero, new(0, pole, 0), 0.012f).Painted(DarkWood),
        Slab(Outlines.Of((0, 0), (0.2f, 0.06f), (0, 0.13f)), 0.02f, 0.004f).Painted(color).At(0, pole - 0.13f));

    public static Shape Rock(Color color) => Group(
        Ellipsoid(0.22f, 0.16f, 0.18f, 7).At(0, 0.08f), Ellipsoid(0.12f, 0.09f, 0.11f, 6).At(0.22f, 0.04f, -0.08f))
        .Faded(color.Darker(0.15f), color.Lighter(0.25f));
}
