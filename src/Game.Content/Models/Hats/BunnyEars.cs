/*
 * Makes a rabbit's head with one upright ear and one that flops outwards. Both ears come from the
 * same shape, whose foot is near its origin so that it can be tilted there; only the second goes
 * through Flopped.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class BunnyEars
{
    private static readonly Color Fur = Color.Hex(0xFFC4DE);
    private static readonly Color Inside = Color.Hex(0xFF6AA6);
    private static readonly Color Muzzle = Color.Hex(0xFFFFFF);

    public static HatDesign Design { get; } = new("Bunny Ears", Color.Hex(0xFF7DB5), Model);

    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).To(0.33f, 0, 0.03f).To(0.335f, 0.1f).Dome(0.37f), 22).Painted(Fur),
        Ear().Turned(0, 0, 12).At(-0.13f, 0.28f),
        Ear().Deformed(Flopped).Turned(0, 0, -2).At(0.13f, 0.28f),
        Stuck(Eye(0.044f), 0.311f, 0.2f, degrees: 27, tilt: 25).Paired(),
        Stuck(Ellipsoid(0.06f, 0.048f, 0.035f, 8).Painted(Muzzle).Unlined(), 0.33f, 0.1f, degrees: 8).Paired(),
        Stuck(Stud(0.034f).Painted(Inside), 0.35f, 0.15f, tilt: 15));

    /// <summary>
    /// The pink ellipsoid reaches z = -0.075 and the fur only -0.06, so the pink shows at the front
    /// alone.
    /// </summary>
    private static Shape Ear() => Group(
        Ellipsoid(0.12f, 0.34f, 0.06f, 18).Painted(Fur),
        Ellipsoid(0.068f, 0.25f, 0.035f, 14).Painted(Inside).Unlined().At(0, 0, -0.04f)).At(0, 0.31f);

    private static Vector3 Flopped(Vector3 point)
    {
        var hinge = new Vector3(0.08f, 0.4f, -0.04f);
        // Nothing bends below y = 0.28 and everything above 0.58 bends fully; at 0.43 the turn is
        // half of 95 degrees. The gradual change gives a curve instead of a sharp fold.
        var bend = Math.Clamp((point.Y - 0.28f) / 0.3f, 0, 1);
        return hinge + Vector3.Transform(point - hinge, Rotations.About(new Vector3(0.6f, 0, 1), -95 * bend));
    }
}
