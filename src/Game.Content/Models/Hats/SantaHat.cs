/*
 * Models a drooping cloth cone that rises from a fur band, with a pompom near its tip and a sprig
 * of holly on the band.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class SantaHat
{
    private static readonly Color Cloth = Color.Hex(0xEA2B35);
    private static readonly Color Fur = Color.Hex(0xFFFFFF);
    private static readonly Color Holly = Color.Hex(0x1E9E4E);

    /// <summary>
    /// Cloth is read as soon as this runs, so it has to stay declared above.
    /// </summary>
    public static HatDesign Design { get; } = new("Santa Hat", Cloth, Model);

    /// <summary>
    /// The cone's radius falls from 0.31 to 0.04 along its bent path. Its faces below y 0.1 are
    /// dropped, behind the fur, which reaches 0.19.
    /// </summary>
    private static Shape Model() => Group(
        Tube([new(0, 0.1f, 0), new(-0.01f, 0.38f, 0), new(0.08f, 0.63f, 0), new(0.27f, 0.66f, -0.04f), new(0.35f, 0.47f, -0.1f)],
                t => 0.04f + 0.27f * MathF.Pow(1 - t, 1.25f), 16, 16)
            .Without(point => point.Y < 0.1f).Painted(Cloth),
        Lathe(new Profile(0, 0).To(0.31f, 0).To(0.375f, 0.04f).To(0.385f, 0.12f).To(0.34f, 0.185f).To(0.26f, 0.19f), 36)
            .Deformed(point => point * (1 + 0.022f * Ripple(point, 12))).Painted(Fur),
        Pompom(0.11f).Painted(Fur).At(0.36f, 0.41f, -0.12f),
        Stuck(Sprig(), 0.39f, 0.14f, degrees: -28, tilt: 20));

    /// <summary>
    /// The leaf is moved up before it is turned, so it swings out round the berry instead of
    /// spinning on the spot.
    /// </summary>
    private static Shape Sprig() => Group(
        Cushion(Outlines.Leaf(0.085f, 0.15f), 0.03f).Painted(Holly).At(0, 0.08f).Turned(0, 0, 58).Paired(),
        Sphere(0.036f, 6).Painted(Cloth).Glossy().At(0, 0, -0.02f)).Unlined();
}
