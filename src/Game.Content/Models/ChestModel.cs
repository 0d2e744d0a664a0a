/*
 * Builds the chest as two lazily made meshes, a base and a lid, to be joined at Hinge. The box is
 * solid: lining and treasure sit on top of it, and the closed lid's hollow-looking barrel covers
 * them. Both halves share the size constants, so they keep fitting when a size changes.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models;

/// <summary>The upgrade chest. The box stands on the origin; the lid has its origin on the hinge.</summary>
public static class ChestModel
{
    private const float Width = 0.68f;
    private const float Height = 0.3f;
    private const float Depth = 0.46f;
    /// <summary>
    /// Shared by base and lid, so that the gold straps line up when the chest is closed.
    /// </summary>
    private const float StrapX = 0.235f;

    private static readonly Color Wood = Color.Hex(0xC4652E);

    /// <summary>
    /// The top back edge of the box; the front, with the lock, faces negative z.
    /// </summary>
    public static Vector3 Hinge => new(0, Height, Depth / 2);

    /// <summary>
    /// The lining's top is at 0.315, just above the gold rim's 0.31; any lower and the rim would
    /// swallow it.
    /// </summary>
    public static Lazy<Mesh> Base { get; } = MeshBuilder.Lazy(() => Group(
        Box(Width, Height, Depth).At(0, Height / 2).Faded(Wood.Darker(0.25f), Wood),
        Gilded(Box(0.1f, Height, Depth + 0.04f, 0.015f).At(StrapX, Height / 2 - 0.01f).Paired()),
        Gilded(Box(Width + 0.04f, 0.06f, Depth + 0.05f, 0.015f).At(0, Height - 0.02f)),
        Lining().At(0, Height + 0.005f),
        Treasure().At(0, Height + 0.03f)));

    /// <summary>
    /// The last shift puts the hinge at the origin, so a turn about x opens the lid. Its 0.02 lift
    /// holds the wood clear of the rim.
    /// </summary>
    public static Lazy<Mesh> Lid { get; } = MeshBuilder.Lazy(() => Group(
        Vault(Depth / 2, Width).Painted(Wood.Lighter(0.08f)),
        Gilded(Vault(Depth / 2 + 0.025f, 0.1f).At(StrapX, 0).Paired()),
        Lining().At(0, -0.005f),
        Lock().At(0, 0, -Depth / 2 - 0.04f)).At(0, 0.02f, -Depth / 2));

    private static Shape Gilded(Shape shape) => shape.Painted(Palette.Gold).Glossy();

    private static Shape Lining() => Box(Width - 0.08f, 0.02f, Depth - 0.08f, 0.01f).Painted(Color.Hex(0x9C2350)).Unlined();

    private static Shape Treasure() => Group(
        Gilded(Dome(0.22f, 0.08f, 10).Scaled(1, 1, 0.6f)),
        Gem(Palette.Pink).At(-0.13f, 0.05f, -0.05f),
        Gem(Palette.Green).At(0.14f, 0.05f, -0.03f),
        Gem(Palette.Blue).At(0, 0.1f, 0.02f));

    private static Shape Gem(Color color) => Sphere(0.06f, 6).Painted(color).Glossy();

    // Half a barrel, lying along x.
    private static Shape Vault(float radius, float length) => Cylinder(radius, length, 12, 0.015f)
        .At(0, -length / 2).Turned(0, 0, 90).Deformed(point => point with { Y = MathF.Max(0, point.Y) });

    /// <summary>
    /// Reaches 0.13 below the lid's edge, so it overlaps the front of the box when closed.
    /// </summary>
    private static Shape Lock() => Group(
        Gilded(Slab(Outlines.Symmetric((0, -0.13f), (0.1f, -0.06f), (0.1f, 0.09f), (0, 0.11f)), 0.06f)),
        Sphere(0.055f, 8).At(0, 0, -0.03f).Painted(Color.Hex(0x2ED3F0)).Glossy().Unlined());
}
