using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Game.Content.Pictures;

/// <summary>The strokes that the game's pictures are painted with.</summary>
public static class Brush
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills with colours spread evenly from the top of the shape to its bottom.</summary>
    public static void Gradient(this SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        var bounds = shape.TightBounds;
        var (top, bottom) = (new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom));
        canvas.Shade(shape, SKShader.CreateLinearGradient(top, bottom, Stops(colors), SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with colours spread evenly from the middle of the shape to its edge.</summary>
    public static void Radial(this SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        var bounds = shape.TightBounds;
        var (middle, radius) = (new SKPoint(bounds.MidX, bounds.MidY), Math.Max(bounds.Width, bounds.Height) / 2);
        canvas.Shade(shape, SKShader.CreateRadialGradient(middle, radius, Stops(colors), SKShaderTileMode.Clamp));
    }

    /// <summary>Follows the line with a round pen.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath line, Color color, float width)
    {
        using var pen = Pen(width);
        pen.Color = color.ToSkia();
        canvas.DrawPath(line, pen);
    }

    /// <summary>Fills with a colour or a gradient, and draws an ink outline around the outside.</summary>
    public static void Inked(this SKCanvas canvas, SKPath shape, float outline, params Color[] colors)
    {
        canvas.Stroke(shape, Palette.Ink, outline * 2);
        canvas.Gradient(shape, colors);
    }

    /// <summary>Fills with a soft edge, for a glow or a shadow. It reaches about three times the blur beyond the shape.</summary>
    public static void Soft(this SKCanvas canvas, SKPath shape, Color color, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), MaskFilter = filter };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Keeps what is painted inside the shape.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved to a point, and scaled and turned about it.</summary>
    public static void Placed(this SKCanvas canvas, float x, float y, float scale, float degrees, Action paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    internal static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor[] Stops(Color[] colors) => [.. colors.Select(color => color.ToSkia())];

    private static void Shade(this SKCanvas canvas, SKPath shape, SKShader shader)
    {
        using (shader)
        {
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(shape, paint);
        }
    }
}
