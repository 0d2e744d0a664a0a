/*
 * Draws a block's broken lines onto a canvas in the style's unscaled units; the caller has already
 * set position and scale. Paint first has Place turn the lines into runs with fixed x and
 * baseline, and the silhouette and letter passes then share that list, so their shapes coincide.
 * Each pass covers the whole text before the next starts, which keeps one run's outline off its
 * neighbour's letters.
 */
using Engine.Graphics;
using Engine.Pictures;
using SkiaSharp;

namespace Engine.Text;

internal static class TextPainter
{
    /// <summary>Paints the lines from the canvas's origin down: all shadows, then all outlines, then the letters.</summary>
    public static void Paint(SKCanvas canvas, List<TextLine> lines, TextStyle style)
    {
        // Place is lazy and up to three passes read its result, so the list saves placing the runs
        // again for each.
        var runs = Place(lines, style).ToList();
        if (style.Shadow > 0)
            PaintSilhouette(canvas, runs, style, drop: style.Shadow);
        if (style.Outline > 0)
            PaintSilhouette(canvas, runs, style, drop: 0);
        foreach (var run in runs)
            PaintLetters(canvas, run, style);
    }

    private static IEnumerable<PlacedRun> Place(List<TextLine> lines, TextStyle style)
    {
        var widest = lines.Max(line => line.Width);
        // Centres the capitals in the first line's height: at size 36 the baseline is 36 * 1.727 /
        // 2 = 31.1, leaving about 4.9 above and below.
        var baseline = style.Size * (1 + Typefaces.CapHeight) / 2;
        foreach (var line in lines)
        {
            // Outline keeps the stroke inside the block's left edge. With widest 200, a line of
            // 120, alignment 0.5 and outline 3, x is 3 + 40 = 43.
            var x = style.Outline + (widest - line.Width) * style.Alignment.X;
            foreach (var (run, width) in line.Runs)
            {
                yield return new PlacedRun(run, x, baseline, width);
                x += width;
            }

            baseline += style.Size * style.LineSpacing;
        }
    }

    private static void PaintSilhouette(SKCanvas canvas, List<PlacedRun> runs, TextStyle style, float drop)
    {
        // Through a layer, so that a translucent colour does not darken where the letters' outlines overlap.
        using var layer = new SKPaint { Color = style.OutlineColor.ToSkia() };
        // Opaque, because the layer applies the alpha once. A stroke straddles its contour, so
        // twice Outline reaches Outline beyond it.
        using var paint = new SKPaint { IsAntialias = true, Color = style.OutlineColor.WithAlpha(1).ToSkia() };
        (paint.StrokeJoin, paint.StrokeWidth) = (SKStrokeJoin.Round, 2 * style.Outline);
        canvas.SaveLayer(layer);
        foreach (var placed in runs)
        {
            using var font = Typefaces.Font(style.Size, placed.Run.Bold);
            using var letters = font.GetTextPath(placed.Run.Text, new SKPoint(placed.X, placed.Baseline + drop));
            foreach (var pass in (ReadOnlySpan<SKPaintStyle>)[SKPaintStyle.Fill, SKPaintStyle.Stroke])
            {
                paint.Style = pass;
                canvas.DrawPath(letters, paint);
            }
        }

        canvas.Restore();
    }

    private static void PaintLetters(SKCanvas canvas, PlacedRun placed, TextStyle style)
    {
        using var font = Typefaces.Font(style.Size, placed.Run.Bold);
        using var letters = font.GetTextPath(placed.Run.Text, new SKPoint(placed.X, placed.Baseline));
        // A run with its own colour stays flat; otherwise the shader supplies the colour.
        using var fade = placed.Run.Color is null && style.FootColor is { } foot ? Fade(placed.Baseline, style, foot) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = (placed.Run.Color ?? style.Color).ToSkia(), Shader = fade };
        canvas.DrawPath(letters, paint);
        if (placed.Run.IsLink)
            canvas.DrawRect(placed.X, placed.Baseline + style.Size * 0.12f, placed.Width, style.Size * 0.07f, paint);
    }

    /// <summary>
    /// Spans capital top to baseline; clamping gives accents the top colour and descenders the foot
    /// colour.
    /// </summary>
    private static SKShader Fade(float baseline, TextStyle style, Color foot) => SKShader.CreateLinearGradient(
        new SKPoint(0, baseline - style.Size * Typefaces.CapHeight),
        new SKPoint(0, baseline),
        [style.Color.ToSkia(), foot.ToSkia()],
        SKShaderTileMode.Clamp);

    private readonly record struct PlacedRun(TextRun Run, float X, float Baseline, float Width);
}
