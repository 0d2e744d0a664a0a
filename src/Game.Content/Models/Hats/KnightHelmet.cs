/*
 * Models a steel helmet with a gold collar, two feathers and a visor that can be down or up.
 * Design receives Model, Visor and RaisedVisor as methods, not finished shapes. RaisedVisor starts
 * from Visor, so a change to the visor's grid alters both poses.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Hats.HatParts;
using static Game.Content.Models.Hats.HelmetParts;
using static Game.Content.Models.Kit.Shapes;

namespace Game.Content.Models.Hats;

internal static class KnightHelmet
{
    private static readonly Color Steel = Color.Hex(0xB9C6E4);
    private static readonly Color Plume = Color.Hex(0xE8336D);

    public static HatDesign Design { get; } =
        new("Knight Helmet", Color.Hex(0x6C7FD8), Model, new(Visor, 0.35f) { Raised = RaisedVisor });

    private static Shape Model() => Group(
        Shell(0.37f).Deformed(Peaked).Painted(Steel).Glossy(),
        FaceRim(0.37f, 0.026f).Painted(Steel.Darker(0.2f)).Glossy(),
        Lathe(new Profile(0, -0.35f).In(Palette.Gold).To(0.35f, -0.35f).To(0.36f, -0.31f)
            .In(Steel.Darker(0.2f)).To(0.26f, -0.24f), 20),
        Stuck(Stud(0.08f).Painted(Palette.Gold).Glossy(), 0.385f, 0.04f, degrees: 78).Paired(),
        Sphere(0.055f, 8).Painted(Palette.Gold).Glossy().At(0, 0.43f),
        Feather(0.08f, new(0.08f, 0.51f, 0.02f), new(0.25f, 0.5f, 0.05f), new(0.42f, 0.4f, 0.08f)).Painted(Plume),
        Feather(0.065f, new(0.13f, 0.46f, 0), new(0.3f, 0.39f, 0), new(0.43f, 0.2f, 0.02f)).Painted(Plume.Lighter(0.25f)));

    /// <summary>
    /// The eighth power keeps the lift to the crown: 0.06 at y 0.37, but about 0.0002 at half that
    /// height. Max leaves points below zero alone, which the even power would otherwise raise too.
    /// </summary>
    private static Vector3 Peaked(Vector3 point) =>
        point with { Y = point.Y + 0.06f * MathF.Pow(MathF.Max(0, point.Y) / 0.37f, 8) };

    /// <summary>
    /// Every feather is rooted at the crown by the prepended point. SinPi is zero at both ends, so
    /// the radius swells from 0.02 to 0.02 + width and back.
    /// </summary>
    private static Shape Feather(float width, params Vector3[] path) =>
        Tube([new(0, 0.44f, 0), .. path], t => 0.02f + width * float.SinPi(t), 6, 8);

    private static Shape RaisedVisor() => Visor().Scaled(1.04f, 0.5f, 0.98f).Turned(44, 0, 0).At(0, 0.02f);

    // Juts out like the bow of a ship. From the chin up: a grille, the slit for the eyes, and a gilded brow.
    private static Shape Visor()
    {
        // An odd count puts a whole column, number 8, in the middle, and the pattern below is
        // symmetrical about it.
        const int Columns = 17;
        (float Y, float Reach)[] rows =
        [
            (-0.29f, 0.27f), (-0.19f, 0.39f), (-0.03f, 0.46f), (0.04f, 0.46f),
            (0.14f, 0.42f), (0.22f, 0.39f), (0.29f, 0.33f), (0.3f, 0.2f),
        ];

        return Surface(rows.Length - 1, Columns, (row, column) =>
        {
            var across = 2f * column / Columns - 1;
            var bow = 1 - MathF.Abs(across);
            // At the sides bow is 0 and the visor shrinks to 40% of its height about y 0.04, so
            // the chin row rises from -0.29 to -0.092. From bow 0.4 inwards it has its full
            // height.
            var y = float.Lerp(0.04f, rows[row].Y, MathF.Min(1, 0.4f + 1.5f * bow));
            return Polar(float.Lerp(0.35f, rows[row].Reach + 0.03f, MathF.Min(1, 1.2f * bow)), 80 * across, y);
        }).Patterned((row, column) => (row, column) switch
        {
            (1, 4 or 6 or 8 or 10 or 12) or (3, >= 3 and <= 13) => Palette.Ink,
            (5 or 6, _) => Palette.Gold,
            _ => Steel.Lighter(0.3f),
        });
    }
}
