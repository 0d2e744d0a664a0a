/*
 * Makes a tall hat from a coloured band, a pleated wall and a cloud of overlapping puffs.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class ChefHat
{
    private static readonly Color Linen = Color.Hex(0xFFFFFF);
    private static readonly Color Pleat = Color.Hex(0xDFE3F5);
    private static readonly Color Trim = Color.Hex(0xF0564A);

    public static HatDesign Design { get; } = new("Chef Hat", Color.Hex(0xF0705A), Model);

    /// <summary>
    /// The wall starts at 0.08, below the band's top, so no gap shows. The ring of five puffs
    /// reaches down to 0.324 and covers the wall's open upper edge at 0.42.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Trim).To(0.315f, 0, 0.02f).To(0.315f, 0.085f).To(0.29f, 0.095f), 24),
        Lathe(new Profile(0.295f, 0.08f).To(0.285f, 0.2f).To(0.31f, 0.42f), 24).Striped(1, Linen, Pleat),
        Puff(0.2f).At(0, 0.5f, -0.255f).Around(5),
        Puff(0.25f).At(0, 0.63f, -0.02f));

    /// <summary>
    /// Slightly wider than deep, and flattened in height.
    /// </summary>
    private static Shape Puff(float radius) => Ellipsoid(radius * 1.08f, radius * 0.88f, radius, 14).Faded(Pleat, Linen);
}
