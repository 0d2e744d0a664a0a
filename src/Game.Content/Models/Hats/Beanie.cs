/*
 * Makes a knitted hat from a domed body with a printed snow band, a ribbed cuff and a pompom sunk
 * slightly into the top.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class Beanie
{
    private static readonly Color Wool = Color.Hex(0x14B4DC);
    private static readonly Color Cuff = Color.Hex(0x0C83BE);
    private static readonly Color Snow = Color.Hex(0xF4FBFF);

    public static HatDesign Design { get; } = new("Beanie", Wool, Model);

    /// <summary>
    /// The teeth start at 0.285, just under the band's upper edge at 0.29, so band and triangles
    /// read as one print.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0.335f, 0.14f).In(Wool).To(0.345f, 0.24f).In(Snow).To(0.335f, 0.29f).In(Wool).Dome(0.6f, 6), 24),
        Teeth(12, (0.34f, 0.285f), (0.321f, 0.4f)).Painted(Snow),
        RibbedCuff(),
        Pompom(0.135f).Painted(Snow).At(0, 0.69f));

    /// <summary>
    /// Its top edge ends inside the wool, which hides the body's open lower rim at 0.14.
    /// </summary>
    private static Shape RibbedCuff() =>
        Lathe(new Profile(0, 0).To(0.33f, 0).To(0.375f, 0.04f).To(0.38f, 0.15f).To(0.33f, 0.195f), 32)
            .Striped(1, Cuff, Cuff.Lighter(0.18f));
}
