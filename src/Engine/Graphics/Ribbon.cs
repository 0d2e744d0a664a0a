using Engine.Pictures;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A stretch of a band that faces the camera, as lines and trails are made of.</summary>
internal static class Ribbon
{
    // It fades along both long edges, so that the band is smooth without multisampling.
    private static readonly Painting Band = new(16, 16, canvas =>
    {
        SKColor[] colors = [SKColors.White.WithAlpha(0), SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateLinearGradient(
            new(0, 0), new(0, 16), colors, [0, 0.18f, 0.82f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    /// <param name="fromSide">From the middle of the band to its left edge, where it begins.</param>
    public static Quad Between(Vector3 from, Vector3 fromSide, Color fromTint, Vector3 to, Vector3 toSide, Color toTint) =>
        new(Band, from - fromSide, to - toSide, to + toSide, from + fromSide, fromTint) { RightTint = toTint };
}
