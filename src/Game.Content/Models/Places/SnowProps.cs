/*
 * Builds the props of a snowy place: a fir, a cabin, a snowman, penguins, presents, a lantern, a
 * sledge and snowballs. Each method composes solids round x = 0, facing negative z, and returns
 * one Group. Small pieces are placed by hand on the surfaces of larger ones, so resizing a body
 * means moving what sits on it. Only Fir uses a helper, Bough, which it repeats for its tiers.
 */
using Engine.Graphics;
using Game.Content.Models.Kit;
using static Game.Content.Models.Kit.Shapes;
using static Game.Content.Models.Places.PropParts;

namespace Game.Content.Models.Places;

internal static class SnowProps
{
    public static readonly Color Snow = Color.Hex(0xF7FBFF);
    private static readonly Color Needles = Color.Hex(0x1F8F7A);

    /// <summary>
    /// The tiers shrink to 1, 0.76 and 0.52 and overlap, since a full bough is 0.66 high and the
    /// next starts 0.34 above it. The hem has seven waves, about 51 degrees each, so turning every
    /// tier by 25 sets its crests near the hollows of the one below.
    /// </summary>
    public static Shape Fir() => Group(
        Cylinder(0.08f, 0.25f, 8).Painted(DarkWood),
        Repeat(3, tier => Bough().Scaled(1 - tier * 0.24f).Turned(0, tier * 25, 0).At(0, 0.2f + tier * 0.34f)));

    public static Shape Cabin()
    {
        var walls = Slab(Outlines.Symmetric((0, 0), (0.5f, 0), (0.5f, 0.5f), (0, 0.88f)), 0.7f).Painted(DarkWood);
        // The logs are 0.13 thick and 0.13 apart, so they touch. Centred on the front wall at
        // -0.35, they reach -0.415, which is why the door and window sit at -0.42 and -0.43.
        var logs = Repeat(4, i =>
            Rod(new(-0.54f, 0.07f + i * 0.13f, -0.35f), new(0.54f, 0.07f + i * 0.13f, -0.35f), 0.065f, sides: 8))
            .Painted(Color.Hex(0xC47A42));
        // The gable climbs 0.38 over 0.5, about 37 degrees; the roof's turn has to match if the
        // walls change.
        var roof = Box(0.86f, 0.14f, 0.9f, 0.065f).Painted(Snow).Turned(0, 0, -37).At(0.31f, 0.72f).Paired();
        var chimney = Block(0.17f, 0.36f, 0.17f, Color.Hex(0xD9564F)).At(0.36f, 0.72f, 0.05f);
        var chimneySnow = Box(0.23f, 0.08f, 0.23f, 0.04f).Painted(Snow).At(0.36f, 1.1f, 0.05f);
        var door = Slab(Arch(0.26f, 0.42f), 0.06f).Painted(Palette.Red).At(-0.2f, 0, -0.42f);
        var handle = Dot(0.022f, Palette.Gold).At(-0.13f, 0.18f, -0.46f);
        var window = Window(0.28f, Ivory).At(0.22f, 0.29f, -0.43f);
        // The logs end near 0.525, so up here the window can sit closer to the bare wall.
        var loftWindow = Disc(0.06f, 0.04f, Lamplight).At(0, 0.65f, -0.37f);
        return Group(walls, logs, roof, chimney, chimneySnow, door, handle, window, loftWindow);
    }

    /// <summary>He has lost his hat to the board.</summary>
    public static Shape Snowman()
    {
        // The body sinks 0.05 into the ground. It overlaps the head between 0.41 and 0.49, and the
        // scarf at 0.45 covers the seam.
        var body = Ball(0.27f, Snow).At(0, 0.22f);
        var head = Ball(0.19f, Snow).At(0, 0.6f);
        var scarf = Ring(0.15f, 0.045f).Striped(2, Palette.Red, Palette.Gold).At(0, 0.45f);
        var scarfEnd = Box(0.08f, 0.2f, 0.03f, 0.012f).Painted(Palette.Red).Turned(30, 0, 14).At(0.12f, 0.36f, -0.23f);
        var nose = Cone(0.035f, 0.17f, 8).Painted(Palette.Orange).Turned(-85, 0, 0).At(0, 0.63f, -0.17f);
        var eyes = Eyes(0.068f, 0.69f, -0.15f, 0.025f);
        // The buttons are centred on the surface of the body: 0.1 above its centre the depth is
        // the root of 0.27² - 0.1², about 0.25.
        var topButton = Dot(0.026f, Charcoal).At(0, 0.32f, -0.25f);
        var lowButton = Dot(0.026f, Charcoal).At(0, 0.21f, -0.27f);
        var arms = Group(
            Rod(new(0.2f, 0.36f, 0), new(0.46f, 0.56f, 0), 0.014f), Rod(new(0.37f, 0.49f, 0), new(0.38f, 0.6f, 0), 0.011f))
            .Painted(DarkWood).Paired();
        return Group(body, head, scarf, scarfEnd, nose, eyes, topButton, lowButton, arms);
    }

    public static Shape Penguin(Color scarf)
    {
        var body = Ellipsoid(0.16f, 0.23f, 0.15f, 14).Painted(Charcoal).Glossy(0.4f).At(0, 0.23f);
        var belly = Ellipsoid(0.12f, 0.13f, 0.1f).Painted(Snow).Unlined().At(0, 0.16f, -0.065f);
        // The two patches are wider than their distance from the middle, so they merge into one
        // face.
        var face = Ellipsoid(0.055f, 0.06f, 0.05f, 10).Painted(Snow).Unlined().At(0.04f, 0.36f, -0.08f).Paired();
        var collar = Ring(0.14f, 0.026f).Painted(scarf).At(0, 0.27f);
        var flippers = Ellipsoid(0.03f, 0.1f, 0.05f, 8).Painted(Charcoal).Turned(0, 0, 40).At(0.19f, 0.19f).Paired();
        var feet = Ellipsoid(0.055f, 0.022f, 0.07f, 8).Painted(Palette.Orange).At(0.07f, 0.015f, -0.11f).Paired();
        var beak = Cone(0.028f, 0.06f, 8, 0).Painted(Palette.Orange).Unlined().Turned(-85, 0, 0).At(0, 0.345f, -0.125f);
        var eyes = Eyes(0.043f, 0.385f, -0.122f, 0.016f);
        return Group(body, belly, face, collar, flippers, feet, beak, eyes);
    }

    public static Shape Present(Color paper, Color ribbon)
    {
        var box = Block(0.28f, 0.22f, 0.28f, paper);
        // The ribbons stand out 0.006 at the sides and 0.008 on top. With faces flush with the
        // paper, the two surfaces would compete for the same pixels.
        var band = Block(0.06f, 0.228f, 0.292f, ribbon, 0.01f).Unlined();
        var crossBand = Block(0.292f, 0.228f, 0.06f, ribbon, 0.01f).Unlined();
        var bow = Ellipsoid(0.065f, 0.038f, 0.04f, 8).Painted(ribbon).Turned(0, 0, 25).At(0.06f, 0.265f).Paired();
        return Group(box, band, crossBand, bow);
    }

    public static Shape Lantern()
    {
        var foot = Cylinder(0.07f, 0.08f, 8).Painted(Charcoal);
        var post = Rod(Vector3.Zero, new(0, 0.6f, 0), 0.022f).Painted(Charcoal);
        // Six sides make the glass angular. Its profile ends at the rim, and the snow cap,
        // starting at 0.79, covers the opening.
        var glass = Lathe(new Profile(0, 0.58f).To(0.07f, 0.58f).To(0.11f, 0.8f), 6).Painted(Lamplight);
        var cap = Cone(0.14f, 0.11f, 10, 0.03f).Painted(Snow).At(0, 0.79f);
        return Group(foot, post, glass, cap);
    }

    public static Shape Sledge()
    {
        // The runner is drawn along x and shifted in z; the quarter turn then makes the length run
        // front to back and the shift a sideways one, ready to be paired.
        var runners = Tube([new(0.3f, 0.02f, 0), new(-0.15f, 0.02f, 0), new(-0.34f, 0.07f, 0), new(-0.33f, 0.19f, 0)], 0.018f)
            .Painted(Palette.Gold).At(0, 0, 0.14f).Turned(0, 90, 0).Paired();
        var strut = Block(0.3f, 0.1f, 0.04f, DarkWood, 0.01f).At(0, 0.02f, -0.18f);
        var slats = Repeat(3, i => Block(0.085f, 0.03f, 0.52f, Palette.Red, 0.012f).At(i * 0.1f - 0.1f, 0.11f, -0.04f));
        return Group(runners, strut, slats);
    }

    /// <summary>
    /// Three balls at 60, 180 and 300 degrees have centres 0.173 apart, so at 0.17 across they all
    /// but touch. The fourth rests in the hollow between them.
    /// </summary>
    public static Shape Snowballs() => Group(
        Repeat(3, i => Ball(0.085f, Snow).At(Polar(0.1f, i * 120 + 60, 0.08f))), Ball(0.085f, Snow).At(0, 0.21f));

    // A skirt of needles under a skirt of snow, both with a wavy hem.
    private static Shape Bough() => Group(
        Lathe(new Profile(0, 0.04f).To(0.5f, 0, 0.04f).To(0, 0.62f), 28).Painted(Needles),
        Lathe(new Profile(0.3f, 0.2f).To(0.39f, 0.19f, 0.03f).To(0.03f, 0.65f).To(0, 0.66f), 28).Painted(Snow))
        .Deformed(point =>
        point with { Y = point.Y + 0.09f * MathF.Cos(7 * MathF.Atan2(point.X, point.Z)) * float.Hypot(point.X, point.Z) });
}
