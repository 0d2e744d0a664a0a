/*
 * Converts an engine colour to Skia's 8-bit colour through its float form.
 */
using Engine.Graphics;
using SkiaSharp;

namespace Engine.Pictures;

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
