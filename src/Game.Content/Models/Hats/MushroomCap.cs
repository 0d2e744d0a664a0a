/*
 * Models a pale stalk under a red cap, with pale spots laid on it. Model and Spot share the cap's
 * measurements, so the spots follow when the cap is resized.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class MushroomCap
{
    private static readonly Color Skin = Color.Hex(0xF5492F);
    private static readonly Color Flesh = Color.Hex(0xFFEFD2);

    public static HatDesign Design { get; } = new("Mushroom Cap", Color.Hex(0xF4522D), Model);

    /// <summary>
    /// The cap is half an ellipsoid: this radius, CapHeight tall, standing on CapBase, with its top
    /// at 0.69.
    /// </summary>
    private const float CapRadius = 0.46f;
    private const float CapHeight = 0.43f;
    private const float CapBase = 0.26f;

    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Flesh).To(0.32f, 0, 0.03f).To(0.3f, 0.2f), 20),
        Lathe(new Profile(0.27f, 0.2f).In(Flesh.Darker(0.15f)).To(0.41f, 0.18f).In(Skin).To(0.455f, 0.205f)
            .To(CapRadius, CapBase).Dome(CapBase + CapHeight, 7), 28).Glossy(0.5f),
        Spot(0.26f, 12, 32), Spot(0.2f, -42, 20), Spot(0.18f, 62, 18), Spot(0.24f, -62, 58), Spot(0.19f, 75, 56),
        Spot(0.22f, 170, 50), Spot(0.2f, -105, 22), Spot(0.2f, 120, 22), Spot(0.11f, -14, 7));

    /// <summary>
    /// The spot is made at the top of a unit sphere, turned into place, and only then stretched to
    /// the cap's proportions and raised. Elevation 90 leaves it on top; 0 would put it at the cap's
    /// edge.
    /// </summary>
    private static Shape Spot(float size, float degrees, float elevation) => Dome(size, 0.06f, 14).At(0, 0.975f)
        .Turned(elevation - 90, -degrees, 0).Scaled(CapRadius, CapHeight, CapRadius).Painted(Flesh).Unlined().At(0, CapBase);
}
