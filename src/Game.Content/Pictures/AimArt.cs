using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Game.Content.Pictures;

/// <summary>The marks of the trajectory preview.</summary>
public static class AimArt
{
    /// <summary>The share of <see cref="GhostBall"/>'s width that the ball takes up.</summary>
    public const float GhostBallShare = 0.625f;

    public static Picture Dot { get; } = new Painting(24, 24, canvas =>
        canvas.Inked(Shapes.Circle(12, 12, 7.5f), 3, Color.White, Palette.Cream));

    public static Picture GhostBall { get; } = new Painting(64, 64, PaintGhostBall);

    /// <summary>Points up.</summary>
    public static Picture Arrow { get; } = new Painting(40, 40, canvas =>
        canvas.Inked(Shapes.Svg("M20 9 L31 30 L20 25 L9 30 Z").Grown(1.5f), 3, Color.White, Palette.Cream));

    private static void PaintGhostBall(SKCanvas canvas)
    {
        var ball = Shapes.Circle(32, 32, 20);
        canvas.Soft(Shapes.Circle(32, 32, 22), Palette.Pink.WithAlpha(0.55f), 3);
        canvas.Fill(ball, Color.White.WithAlpha(0.3f));
        canvas.Stroke(ball, Palette.Ink, 10);
        canvas.Stroke(ball, Color.White, 4.5f);
    }
}
