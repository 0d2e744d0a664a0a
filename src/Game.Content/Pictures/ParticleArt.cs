/*
 * Holds small paintings made only of white and two greys, so that one picture can serve many
 * colours. Each property is independent and draws in a little square or strip of its own, with a
 * margin that keeps its shape off the edges. Star and Puff use the greys for an edge or a shaded
 * side, while the others vary in nothing but alpha.
 */
using Engine.Graphics;
using Engine.Pictures;

namespace Game.Content.Pictures;

/// <summary>White pictures for particles to tint. Their grey parts become a darker shade of the tint.</summary>
public static class ParticleArt
{
    /// <summary>
    /// Under a tint that multiplies, white takes the tint unchanged, while this keeps 62% of its
    /// red, 50% of its green and 56% of its blue.
    /// </summary>
    private static readonly Color Edge = new(0.62f, 0.5f, 0.56f);
    private static readonly Color Shade = new(0.86f, 0.82f, 0.88f);

    public static Painting Star { get; } = new(64, 64, canvas =>
    {
        var star = Shapes.Star(32, 34, 24).Grown(2);
        // The fill hides the inner half of the stroke, so 3.5 units of edge remain outside the
        // star.
        canvas.Stroke(star, Edge, 7);
        canvas.Fill(star, Color.White);
    });

    public static Painting Sparkle { get; } = new(64, 64, canvas =>
        canvas.Fill(Shapes.Svg("M32 1 Q36 28 63 32 Q36 36 32 63 Q28 36 1 32 Q28 28 32 1 Z"), Color.White));

    public static Painting Glow { get; } = new(64, 64, canvas => canvas.Radial(
        Shapes.Circle(32, 32, 31),
        Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)));

    public static Painting Dot { get; } = new(32, 32, canvas => canvas.Fill(Shapes.Circle(16, 16, 14), Color.White));

    /// <summary>
    /// The stroke reaches 57 + 4.5 = 61.5 from the centre, just within the half size of 64.
    /// </summary>
    public static Painting Ring { get; } = new(128, 128, canvas => canvas.Stroke(Shapes.Circle(64, 64, 57), Color.White, 9));

    public static Painting Confetti { get; } = new(32, 20, canvas => canvas.Fill(Shapes.Box(2, 2, 28, 16, 4), Color.White));

    /// <summary>A drop with its head to the right.</summary>
    public static Painting Streak { get; } = new(64, 20, canvas =>
        canvas.Fill(Shapes.Svg("M2 10 L53 2 A8 8 0 1 1 53 18 Z"), Color.White));

    public static Painting Puff { get; } = new(96, 96, canvas =>
    {
        var cloud = Shapes.Circle(48, 48, 28).Plus(
            Shapes.Circle(38, 28, 20), Shapes.Circle(66, 35, 19), Shapes.Circle(68, 61, 18),
            Shapes.Circle(44, 70, 19), Shapes.Circle(23, 52, 17));
        canvas.Fill(cloud, Shade);
        // White goes only where the cloud overlaps a copy moved left and up, which leaves the grey
        // showing along the right and lower edges.
        canvas.Fill(cloud.Within(cloud.Moved(-5, -8)), Color.White);
    });
}
