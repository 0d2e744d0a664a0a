using Engine.Graphics;
using Engine.Pictures;

namespace Game.Content.Pictures;

/// <summary>The marks of the trajectory preview.</summary>
public static class AimArt
{
    /// <summary>The share of <see cref="GhostBall"/>'s width that the ball takes up.</summary>
    public const float GhostBallShare = 0.53f;

    public static Picture Dot { get; } = new Painting(24, 24, canvas =>
    {
        canvas.Inked(Shapes.Circle(12, 12, 8.5f), 2.5f, Color.White);
        canvas.Fill(Shapes.Circle(12, 12, 6.5f), Palette.Pink);
    });

    /// <summary>The ball where it will strike, with an arrow on it that points up.</summary>
    public static Picture GhostBall { get; } = new Painting(72, 72, canvas =>
    {
        canvas.Soft(Shapes.Circle(36, 36, 27), Palette.Pink.WithAlpha(0.8f), 3);
        canvas.Inked(Shapes.Circle(36, 36, 20), 3.5f, Color.White, Palette.Cream);
        canvas.Fill(Shapes.Svg("M36 23 L46 45 L36 40 L26 45 Z").Grown(1.5f), Palette.Pink.Darker(0.1f));
    });
}
