/*
 * Makes a helmet with a brim, a striped shell, three ribs and a headlamp.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class HardHat
{
    private static readonly Color Plastic = Color.Hex(0xFF8A14);
    private static readonly Color Casing = Color.Hex(0x4A4868);
    private static readonly Color Light = Color.Hex(0xFFF27A);

    public static HatDesign Design { get; } = new("Hard Hat", Plastic, Model);

    /// <summary>
    /// Only the front half of the brim is stretched, from 0.4 to 0.488; both factors agree at z =
    /// 0, so no step appears.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).To(0.38f, 0).To(0.4f, 0.025f).To(0.38f, 0.05f).To(0.33f, 0.06f), 28)
            .Deformed(point => point with { Z = point.Z * (point.Z < 0 ? 1.22f : 1) }).Painted(Plastic),
        Lathe(new Profile(0.335f, 0.05f).In(Plastic).To(0.335f, 0.11f).In(Casing).To(0.335f, 0.18f).In(Plastic).Dome(0.5f, 6), 24)
            .Glossy(),
        Rib(0.335f, 2.6f),
        Rib(0.27f, 1).Unlined().At(0.18f, 0).Paired(),
        Stuck(Lamp(), 0.31f, 0.24f, tilt: 12));

    /// <summary>
    /// The ring is widened along y while lying flat, and the turn then makes that its width across
    /// the head. The lower half is cut away before the lift, while y = 0 is still its centre.
    /// </summary>
    private static Shape Rib(float radius, float width) => Ring(radius, 0.028f, 24, 6).Scaled(1, width, 0.97f).Turned(0, 0, 90)
        .Without(point => point.Y < 0).Painted(Plastic.Lighter(0.2f)).Glossy().At(0, 0.17f);

    /// <summary>
    /// Lathed upwards, then turned to face negative z, as Stuck expects.
    /// </summary>
    private static Shape Lamp() =>
        Lathe(new Profile(0.1f, 0).In(Casing).To(0.125f, 0.09f).To(0.095f, 0.105f).In(Light).Dome(0.135f, 2), 16)
            .Glossy().Turned(-90, 0, 0);
}
