/*
 * Models an iron dome with a bronze band, an arch over the top, five ivory rivets, a spike and two
 * horns.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class VikingHelmet
{
    private static readonly Color Iron = Color.Hex(0x9DB3D3);
    private static readonly Color Bronze = Color.Hex(0xC98638);
    private static readonly Color Ivory = Color.Hex(0xFFF6DC);

    public static HatDesign Design { get; } = new("Viking Helmet", Color.Hex(0x5C82B0), Model);

    /// <summary>
    /// The ring is stood on edge and halved about y 0 before it is raised; cutting after the move
    /// would leave too much. Its scaled height, 0.295 * 1.27, is about 0.375, close to the dome's
    /// 0.38. The rivets sit at -64 to 64 degrees.
    /// </summary>
    private static Shape Model() => Group(
        Lathe(new Profile(0.305f, 0.1f).Dome(0.48f, 6), 20).Painted(Iron).Glossy(),
        Lathe(new Profile(0, 0).To(0.33f, 0, 0.02f).To(0.33f, 0.13f, 0.02f).To(0.29f, 0.135f), 20).Painted(Bronze).Glossy(0.5f),
        Ring(0.295f, 0.026f, 24, 4).Scaled(1.27f, 1.7f, 1).Turned(0, 0, 90).Without(point => point.Y < 0)
            .Painted(Bronze).Unlined().At(0, 0.1f),
        Repeat(5, i => Stuck(Stud(0.03f).Painted(Ivory), 0.328f, 0.066f, degrees: (i - 2) * 32)),
        Cone(0.05f, 0.13f, 6, 0).Painted(Bronze).At(0, 0.48f),
        Horn().Paired());

    /// <summary>
    /// The squared term keeps the horn thick for longer: half way along, the radius is about 0.069
    /// where a straight taper would give 0.056.
    /// </summary>
    private static Shape Horn() => Tube(
            [new(0.23f, 0.25f, 0), new(0.37f, 0.35f, 0), new(0.415f, 0.54f, 0), new(0.33f, 0.74f, 0)],
            t => float.Lerp(0.1f, 0.012f, t * t * 0.6f + t * 0.4f), 10, 9)
        .Patterned((row, _) => row < 4 ? Bronze : Ivory);
}
