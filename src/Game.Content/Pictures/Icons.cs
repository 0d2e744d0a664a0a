/*
 * Builds button signs out of path shapes. Each property hands Sign a function that returns one
 * outline, and Sign turns it into a painting of 100 by 100 with a common look. The outline is
 * built only when the painting's callback runs, not when the property is initialised. Shapes used
 * by several signs, such as Speaker and Notes, have their own helpers, and Struck makes the
 * crossed-out variants. Y grows downwards here.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>White signs with an ink outline, for buttons. Each is designed in a square of 100 units.</summary>
public static class Icons
{
    public static Painting Play { get; } = Sign(() => Svg("M32 22 L78 50 L32 78 Z").Grown(7));

    /// <summary>
    /// The bars span 22 to 43 and 57 to 78, which centres the pair on 50.
    /// </summary>
    public static Painting Pause { get; } = Sign(() => Box(22, 16, 21, 68, 8).Plus(Box(57, 16, 21, 68, 8)));

    public static Painting Next { get; } = Sign(() => Svg("M18 27 L48 50 L18 73 Z M54 27 L84 50 L54 73 Z").Grown(5));

    public static Painting Left { get; } = Sign(() => Svg("M62 22 L34 50 L62 78").Thickened(20));

    public static Painting Right { get; } = Sign(() => Svg("M38 22 L66 50 L38 78").Thickened(20));

    public static Painting Back { get; } = Sign(() => Svg("M46 24 L20 50 L46 76 M22 50 H80").Thickened(18));

    public static Painting Close { get; } = Sign(() => Svg("M27 27 L73 73 M73 27 L27 73").Thickened(20));

    public static Painting Check { get; } = Sign(() => Svg("M20 53 L41 73 L80 28").Thickened(20));

    /// <summary>
    /// The door is cut down to 98, well below the walls' foot, so it opens through the bottom edge
    /// rather than leaving a sill.
    /// </summary>
    public static Painting Home { get; } = Sign(() =>
        Svg("M50 16 L86 49 H75 V81 H25 V49 H14 Z").Grown(4).Minus(Box(41, 58, 18, 40, 7)));

    /// <summary>
    /// The arc stops short of a full circle, which leaves room for the arrowhead at its upper right
    /// end.
    /// </summary>
    public static Painting Restart { get; } = Sign(() =>
        Svg("M77 62 A29 29 0 1 1 68 29").Thickened(16).Plus(Svg("M83 15 L85 45 L55 43 Z").Grown(3)));

    /// <summary>
    /// Each bar runs right across the centre and so makes two teeth: four bars turned by 0, 45, 90
    /// and 135 degrees give eight. The hole must be cut last, or the bars would cross it.
    /// </summary>
    public static Painting Gear { get; } = Sign(() => Circle(50, 50, 30)
        .Plus(Enumerable.Range(0, 4).Select(tooth => Box(41, 9, 18, 82, 5).Turned(tooth * 45, 50, 50)))
        .Minus(Circle(50, 50, 15)));

    public static Painting SoundOn { get; } = Sign(() => Speaker().Plus(Waves()));

    public static Painting SoundOff { get; } = Sign(() => Speaker().Plus(Svg("M68 39 L88 61 M88 39 L68 61").Thickened(8)));

    public static Painting MusicOn { get; } = Sign(Notes);

    public static Painting MusicOff { get; } = Sign(() => Struck(Notes()));

    /// <summary>
    /// Mirroring about x = 50 takes the zigzag from 10 to 17 on the left to 83 to 90 on the right.
    /// </summary>
    public static Painting VibrationOn { get; } = Sign(() => Phone().Plus(Shake(), Shake().Mirrored(50)));

    public static Painting VibrationOff { get; } = Sign(() => Struck(Phone()));

    public static Painting Shield { get; } = Sign(() =>
        Svg("M50 10 Q66 21 83 21 Q87 72 50 91 Q13 72 17 21 Q34 21 50 10 Z").Minus(Svg("M35 49 L46 61 L66 37").Thickened(10)));

    public static Painting Video { get; } = Sign(() => Box(10, 28, 80, 58, 14)
        .Plus(Svg("M35 13 L50 30 L65 13").Thickened(7))
        .Minus(Svg("M42 45 L62 57 L42 69 Z").Grown(3)));

    public static Painting Gamepad { get; } = Sign(() =>
        Svg("M30 24 H70 Q86 24 91 58 Q94 80 80 79 Q73 78 65 66 H35 Q27 78 20 79 Q6 80 9 58 Q14 24 30 24 Z")
            .Minus(Svg("M23 45 H41 M32 36 V54").Thickened(7).Plus(Circle(63, 50, 5), Circle(73, 40, 5))));

    public static Painting Letter { get; } = Sign(() => Box(11, 22, 78, 58, 11).Minus(Svg("M22 35 L50 56 L78 35").Thickened(7)));

    public static Painting Offline { get; } = Sign(() =>
        Struck(Svg("M14 40 Q50 8 86 40 M29 57 Q50 38 71 57").Thickened(11).Plus(Circle(50, 75, 9))));

    /// <summary>
    /// Four fingers and a thumb are thickened lines, and the box joins their lower ends into a
    /// palm.
    /// </summary>
    public static Painting Hand { get; } = Sign(() => Svg("M41 18 V60 M54 45 V60 M66 49 V62 M77 55 V66 M22 57 L40 78")
        .Thickened(15).Plus(Box(34, 54, 50, 36, 17)));

    private static SKPath Speaker() => Svg("M14 39 H28 L48 21 V79 L28 61 H14 Z").Grown(4);

    private static SKPath Waves() => Svg("M65 39 Q72 50 65 61 M78 27 Q95 50 78 73").Thickened(7);

    private static SKPath Notes() => Svg("M37 22 L82 12 V30 L37 40 Z").Grown(2)
        .Plus(Svg("M39 26 V73 M80 18 V64").Thickened(9), Oval(28, 75, 15, 12), Oval(69, 66, 15, 12));

    private static SKPath Phone() => Box(30, 11, 40, 78, 10).Minus(Box(38, 22, 24, 48, 3));

    private static SKPath Shake() => Svg("M17 30 L10 40 L17 50 L10 60 L17 70").Thickened(6);

    /// <summary>
    /// Cuts a channel 19 wide along the diagonal and then lays a bar 9 wide in it, which leaves a
    /// gap of 5 on either side. Adding the bar before the cut would remove it again.
    /// </summary>
    private static SKPath Struck(SKPath shape)
    {
        var line = Svg("M17 17 L83 83");
        return shape.Minus(line.Thickened(19)).Plus(line.Thickened(9));
    }

    /// <summary>
    /// Takes a function rather than a path, so that building the shape waits until the sign is
    /// painted.
    /// </summary>
    private static Painting Sign(Func<SKPath> outline) => new(100, 100, canvas =>
    {
        var shape = outline();
        // An ink copy 3 units lower shows beneath the sign as a thick lower edge, so it must be
        // painted first.
        canvas.Inked(shape.Moved(0, 3), 5.5f, Palette.Ink);
        canvas.Inked(shape, 5.5f, Color.White, Color.White, Color.Hex(0xE4E6FA));
    });
}
