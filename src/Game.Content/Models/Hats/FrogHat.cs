/*
 * Makes a frog's face on a domed hat, with eyes standing out of the top, a grin and pink cheeks.
 * The lower rim flares out to 0.455, well past the dome.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class FrogHat
{
    private static readonly Color Skin = Color.Hex(0x63CE3C);
    private static readonly Color Cheek = Color.Hex(0xFF8FA3);

    public static HatDesign Design { get; } = new("Frog Hat", Color.Hex(0x3DB535), Model);

    private static Shape Model() => Group(
        Lathe(new Profile(0, 0.02f).In(Skin.Darker(0.15f)).To(0.43f, 0).To(0.455f, 0.025f).To(0.43f, 0.055f).To(0.34f, 0.11f)
            .In(Skin).To(0.345f, 0.22f).Dome(0.48f, 5), 24),
        BulgingEye().At(0.19f, 0.48f, -0.1f).Paired(),
        Grin(),
        Stuck(Stud(0.052f).Scaled(1.2f, 0.85f, 0.4f).Painted(Cheek), 0.343f, 0.22f, degrees: 46).Paired());

    private static Shape Grin()
    {
        // The ends are 0.065 higher than the middle, which makes the smile. The radii follow the
        // hat's side, so the tube lies half sunk in it.
        Vector3[] path =
            [Polar(0.345f, -30, 0.27f), Polar(0.35f, -15, 0.205f), Polar(0.35f, 15, 0.205f), Polar(0.345f, 30, 0.27f)];
        return Tube(path, 0.015f, 4, 9).Painted(Palette.Ink).Unlined();
    }

    /// <summary>
    /// Each layer stands out a little beyond the one beneath, so none is swallowed. The pupil is
    /// turned 4 degrees towards the middle of the face, and pairing mirrors that for the other eye.
    /// </summary>
    private static Shape BulgingEye() => Group(
        Sphere(0.15f, 16).Painted(Skin),
        Stuck(Dome(0.108f, 0.055f, 12).Turned(-90, 0, 0).Unlined(), 0.1f, 0.035f, tilt: 20),
        Stuck(Eye(0.058f), 0.142f, 0.05f, degrees: -4, tilt: 20));
}
