/*
 * Makes the pictures for upgrades on a 100 by 100 canvas, apart from Of, which wraps a ball's
 * model in a portrait. Balls repeats one plain ball at the given places, while AimLine draws a
 * dotted path through its corners with a cushion at each bounce. In AimLine the first corner is
 * the ball, the last is the arrow's tip, and those between are bounces.
 */
using Engine.Graphics;
using Engine.Pictures;
using Game.Balls;
using Game.Content.Models.Balls;
using SkiaSharp;

namespace Game.Content.Pictures;

/// <summary>The pictures of the upgrades: a ball as it looks in play, a handful of plain ones, or the aim line.</summary>
public static class UpgradeIcons
{
    public static Painting OneBall { get; } = Balls(0.74f, new Vector2(50, 50));

    public static Painting TwoBalls { get; } = Balls(0.58f, new(66, 36), new(35, 63));

    public static Painting FourBalls { get; } = Balls(0.45f, new(50, 25), new(25, 50), new(75, 50), new(50, 75));

    public static Painting OneBounce { get; } = AimLine(new(30, 80), new(80, 48), new(30, 18));

    public static Painting TwoBounces { get; } = AimLine(new(36, 84), new(80, 64), new(20, 40), new(70, 16));

    public static Portrait Of(BallTag tag) => new(BallModels.Of(tag), Quaternion.Identity);

    private static Painting Balls(float scale, params Vector2[] places) => new(100, 100, canvas =>
    {
        foreach (var place in places)
            canvas.Placed(place.X, place.Y, scale, 0, () => PaintPlainBall(canvas));
    });

    private static void PaintPlainBall(SKCanvas canvas)
    {
        Props.Ball(canvas, Hue.Pink);
        // The stripe runs past the ball's edge, so it is clipped to a circle around the same
        // centre.
        canvas.Inside(Shapes.Circle(0, 0, 46), () => canvas.Stroke(Shapes.Svg("M-50 24 Q8 20 46 -30"), Color.White, 13));
    }

    private static Painting AimLine(params Vector2[] corners) => new(100, 100, canvas =>
    {
        // Leaves out both ends of the path. A bounce right of the middle gets its cushion at 86
        // and another at 4, so a bounce at 80 or 20 stops 6 units short of it.
        foreach (var bounce in corners[1..^1])
            canvas.Inked(Shapes.Box(bounce.X > 50 ? 86 : 4, bounce.Y - 22, 10, 44, 5), 3, Hue.Gold.Light, Hue.Gold.Base);
        for (var i = 1; i < corners.Length; i++)
            PaintDots(canvas, corners[i - 1], corners[i]);

        // Needs at least two corners. The arrow is drawn pointing right, so the angle of the last
        // leg turns it along the path: a leg of (50, -24) gives about -26 degrees, right and
        // slightly up, as Y runs down.
        var (tip, heading) = (corners[^1], corners[^1] - corners[^2]);
        canvas.Placed(tip.X, tip.Y, 1, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)), () =>
            canvas.Inked(Shapes.Svg("M13 0 L-7 -11 V11 Z"), 3, Color.White));
        canvas.Placed(corners[0].X, corners[0].Y, 0.28f, 0, () => Props.Ball(canvas, Hue.Pink));
    });

    private static void PaintDots(SKCanvas canvas, Vector2 from, Vector2 to)
    {
        // Fits whole steps of about 15 units: a leg 59.4 long gets 4 dots. Counting from 1 skips
        // the start, so a corner shared by two legs is not dotted twice; a leg that rounds to zero
        // gets none.
        var count = (int)MathF.Round(Vector2.Distance(from, to) / 15);
        for (var i = 1; i <= count; i++)
        {
            var dot = Vector2.Lerp(from, to, (float)i / count);
            canvas.Inked(Shapes.Circle(dot.X, dot.Y, 4), 2.5f, Color.White);
        }
    }
}
