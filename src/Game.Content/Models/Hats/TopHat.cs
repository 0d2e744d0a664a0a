/*
 * Models a silk hat with a curled brim, a red ribbon and a playing card tucked at the front.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class TopHat
{
    private static readonly Color Silk = Color.Hex(0x4A426E);
    private static readonly Color Ribbon = Color.Hex(0xEE3B57);

    public static HatDesign Design { get; } = new("Top Hat", Color.Hex(0x5B4A9E), Model);

    /// <summary>
    /// The crown starts at y 0.04, below the brim's inner edge at 0.055, so no gap shows. Only the
    /// brim is curled; the crown keeps its straight sides.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Silk).To(0.3f, 0).To(0.43f, 0.01f).To(0.455f, 0.035f).To(0.43f, 0.06f).To(0.29f, 0.055f), 28)
            .Deformed(point => CurledUp(point, 0.1f)),
        Lathe(new Profile(0.295f, 0.04f).In(Ribbon).To(0.285f, 0.22f).In(Silk).To(0.27f, 0.23f).To(0.28f, 0.45f)
            .To(0.33f, 0.7f, 0.035f).In(Silk.Lighter(0.12f)).To(0, 0.71f), 24).Glossy(0.5f),
        Stuck(AceOfDiamonds().Turned(0, 0, -14), 0.292f, 0.31f, degrees: 32));

    /// <summary>
    /// Two right-hand corners are mirrored into four, and smoothing cuts them to eight. An oval of
    /// four corners is the diamond.
    /// </summary>
    private static Shape AceOfDiamonds() => Group(
        Slab(Outlines.Symmetric((0.07f, -0.1f), (0.07f, 0.11f)).Smoothed(0.1f), 0.02f, 0.005f),
        Patch(Outlines.Oval(0.04f, 0.06f, 4)).Painted(Ribbon).At(0, 0.01f, -0.014f));
}
