/*
 * Defines the meshes of the torso, limbs and ball, each built on first use. An arm or leg starts
 * at the origin and hangs towards negative y, so turning the mesh about its origin swings it from
 * the shoulder or hip. The front of the body faces negative z, where the pocket, buttons and toes
 * lie.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Character;

/// <summary>The meshes below the neck, each round the joint that moves it.</summary>
internal static class CharacterBody
{
    /// <summary>
    /// Measured from the shoulder to the centre of the hand, which reaches another 0.07 below.
    /// </summary>
    public const float ArmLength = 0.25f;
    public const float LegLength = 0.22f;

    private static readonly Color Denim = Color.Hex(0x2F7BEA);
    private static readonly Color Shirt = Color.Hex(0xFFD43B);
    private static readonly Color Sneaker = Palette.Red;

    public static Lazy<Mesh> Torso { get; } = MeshBuilder.Lazy(() => Group(
        Lathe(new Profile(0, -0.05f).In(Denim).Curve((0.24f, -0.06f), (0.225f, 0.13f), 3).In(Shirt)
            .Curve((0.21f, 0.33f), (0.08f, 0.39f), 3), 18),
        Box(0.22f, 0.16f, 0.05f, 0.02f).Painted(Denim).Unlined().Turned(12, 0, 0).At(0, 0.17f, -0.2f),
        Rod(new(0.085f, 0.23f, -0.185f), new(0.12f, 0.35f, -0.08f), 0.024f, sides: 4).Painted(Denim).Unlined().Paired(),
        Sphere(0.024f, 6).Unlined().At(0.07f, 0.21f, -0.22f).Paired(),
        Cushion(Outlines.Star(0.055f), 0.02f).Painted(Shirt).Unlined().At(0, 0.125f, -0.236f)));

    /// <summary>
    /// The forearm starts at -0.1, a little above the end of the sleeve at -0.11, so the two
    /// overlap and leave no gap.
    /// </summary>
    public static Lazy<Mesh> Arm { get; } = MeshBuilder.Lazy(() => Group(
        Rod(Vector3.Zero, new(0, -0.11f, 0), 0.062f, 0.068f, 8).Painted(Shirt),
        Rod(new(0, -0.1f, 0), new(0, -ArmLength, 0), 0.045f).Painted(CharacterHead.Skin),
        Sphere(0.07f, 12).Painted(CharacterHead.Skin).At(0, -ArmLength)));

    /// <summary>
    /// The shoe is a round form stretched along z and shifted forwards to make toes. Its sole is at
    /// -LegLength, so the constant is the height of the hip above the ground.
    /// </summary>
    public static Lazy<Mesh> Leg { get; } = MeshBuilder.Lazy(() => Group(
        Rod(Vector3.Zero, new(0, -0.11f, 0), 0.08f, 0.072f, 8).Painted(Denim),
        Lathe(new Profile(0, 0).To(0.09f, 0).To(0.097f, 0.035f).In(Sneaker).Dome(0.125f, 3), 10)
            .Scaled(1, 1, 1.45f).At(0, -LegLength, -0.045f)));

    public static Lazy<Mesh> Ball { get; } = MeshBuilder.Lazy(() => Sphere(0.125f, 16).Painted(Palette.Pink).Glossy());
}
