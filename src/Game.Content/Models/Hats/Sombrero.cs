/*
 * Models a wide upturned brim and a tall crown, both trimmed with rings of teeth, and ten bobbles
 * 36 degrees apart under the rim.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class Sombrero
{
    private static readonly Color Straw = Color.Hex(0xF9C846);
    private static readonly Color Chili = Color.Hex(0xE8383D);
    private static readonly Color Cactus = Color.Hex(0x1FA85A);

    public static HatDesign Design { get; } = new("Sombrero", Color.Hex(0xF2A31B), Model);

    /// <summary>
    /// The teeth repeat the slope of the straw beneath them, slightly outside it. At height 0.3 the
    /// crown's radius is about 0.212 and the teeth's is 0.22, so a change to either profile needs
    /// the same change to its teeth.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0, 0).In(Straw).To(0.33f, 0).To(0.46f, 0.08f).In(Chili).To(0.48f, 0.13f).To(0.445f, 0.145f)
            .In(Straw).To(0.34f, 0.06f).To(0.24f, 0.06f), 36),
        Teeth(12, (0.44f, 0.15f), (0.345f, 0.072f)).Painted(Cactus),
        Lathe(new Profile(0.28f, 0.05f).In(Chili).To(0.25f, 0.16f).In(Color.White).To(0.24f, 0.195f).In(Straw)
            .To(0.165f, 0.48f).Dome(0.65f, 4), 24),
        Teeth(8, (0.246f, 0.193f), (0.22f, 0.3f)).Painted(Cactus),
        Sphere(0.036f, 6).Painted(Chili).At(0, 0.04f, -0.45f).Around(10));
}
