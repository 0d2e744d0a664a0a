/*
 * Builds each effect as a Painting of a fixed size with a callback that draws it in those same
 * units, y running down. Nearly all of them work in layers: a wide stroke or a larger shape goes
 * down first, and the fills on top leave only its outer part showing as an edge. The two bolts
 * share one outline and differ only in their colours.
 */
using Engine.Graphics;
using Engine.Pictures;
using static Game.Content.Pictures.Shapes;

namespace Game.Content.Pictures;

/// <summary>The pictures of the board's one-shot effects.</summary>
public static class EffectArt
{
    /// <summary>A white tile in the shape of a cell, as the tilted camera sees it.</summary>
    public static Painting Cell { get; } = new(100, 91, canvas =>
    {
        var tile = Box(4, 4, 92, 83, 12);
        canvas.Radial(tile, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.7f));
        canvas.Stroke(tile, Color.White, 6);
    });

    public static Painting Blast { get; } = new(128, 128, canvas =>
    {
        // The pen is centred on the outline, so the fill that follows hides its inner half and 3.5
        // of the 7 units remain as an edge.
        canvas.Stroke(Star(64, 64, 58, points: 9, waist: 0.62f), Color.Hex(0xC42B2B), 7);
        canvas.Fill(Star(64, 64, 58, points: 9, waist: 0.62f), Color.Hex(0xFF7A21));
        canvas.Fill(Star(64, 64, 42, points: 9, waist: 0.66f).Turned(20, 64, 64), Color.Hex(0xFFD92E));
        canvas.Fill(Star(64, 64, 24, points: 7, waist: 0.66f), Color.White);
    });

    public static Painting YellowBolt { get; } = Bolt(Color.Hex(0xFFF06B), Color.Hex(0xB8430B));

    public static Painting PurpleBolt { get; } = Bolt(Color.Hex(0xEBCBFF), Color.Hex(0x571FB8));

    public static Painting RainbowRing { get; } = new(128, 128, canvas =>
    {
        Color[] bands = [Palette.Red, Palette.Orange, Color.Hex(0xFFE23D), Palette.Green, Palette.Blue, Palette.Violet];
        // The radius shrinks by 4.4 while the pen is 5 wide, so neighbouring bands overlap by 0.6
        // and no gap shows. The radii run from 59 down to 37.
        for (var i = 0; i < bands.Length; i++)
            canvas.Stroke(Circle(64, 64, 59 - i * 4.4f), bands[i], 5);
    });

    public static Painting Snowflake { get; } = new(96, 96, canvas =>
    {
        var arm = Svg("M48 48 V8 M36 15 L48 27 L60 15");
        // All six arms are drawn in blue before any is drawn in white; otherwise the blue of a
        // later arm would cut across the white middle. The blue shows 3 units wide on either side.
        foreach (var (color, width) in new[] { (Color.Hex(0x2F8FE0), 12), (Color.White, 6) })
        {
            for (var i = 0; i < 6; i++)
                canvas.Stroke(arm.Turned(60 * i, 48, 48), color, width);
        }
    });

    /// <summary>A splinter of ice that points to the right.</summary>
    public static Painting Shard { get; } = new(64, 32, canvas =>
    {
        var shard = Svg("M4 16 L20 4 L60 16 L20 28 Z");
        canvas.Stroke(shard, Color.Hex(0x2F8FE0), 5);
        canvas.Fill(shard, Palette.Ice);
        canvas.Fill(Svg("M4 16 L20 4 L60 16 Z"), Color.White);
    });

    public static Painting Ghost { get; } = new(80, 92, canvas =>
    {
        var sheet = Svg("M8 40 A32 33 0 0 1 72 40 V84 L61 74 L51 85 L40 74 L29 85 L19 74 L8 84 Z");
        canvas.Inked(sheet, 4, Color.White, Color.Hex(0xB5FFEB));
        canvas.Fill(Oval(27, 38, 7, 9).Plus(Oval(53, 38, 7, 9), Oval(40, 57, 5, 7)), Palette.Ink);
    });

    private static Painting Bolt(Color core, Color edge) => new(128, 64, canvas =>
    {
        var bolt = Svg("M5 34 L38 10 L50 31 L78 7 L92 29 L123 26 L86 52 L74 31 L46 56 L34 31 Z");
        canvas.Stroke(bolt, edge, 7);
        // The stops are spread evenly, so naming the core twice fades white into it over the upper
        // half and keeps the lower half plain.
        canvas.Gradient(bolt, Color.White, core, core);
    });
}
