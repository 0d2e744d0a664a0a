using Engine.Pictures;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A stretch of a band that faces the camera, as lines and trails are made of.</summary>
internal static class Ribbon
{
    // Clear along both long edges, so that the band is smooth without multisampling.
    private static readonly Painting Band = new(4, 16, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRect(-1, 1.5f, 6, 13, paint);
    });

    /// <param name="fromSide">From the middle of the band to its left edge, where it begins.</param>
    public static Quad Between(Vector3 from, Vector3 fromSide, Color fromTint, Vector3 to, Vector3 toSide, Color toTint) =>
        new(Band, from - fromSide, to - toSide, to + toSide, from + fromSide, fromTint) { RightTint = toTint };
}
