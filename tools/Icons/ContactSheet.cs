using SkiaSharp;

namespace Icons;

/// <summary>
/// Every size up to 256 at its own pixels, and the two smallest enlarged pixel for pixel, on a light and on a dark ground,
/// as a desktop and a taskbar show them. A row for each system.
/// </summary>
public static class ContactSheet
{
    private const int Gap = 16;
    private const int Enlarged = 128;

    public static byte[] Of(params IReadOnlyList<IconImage>[] systems)
    {
        var shown = systems[0].Where(image => image.Side <= 256).ToList();
        var rowHeight = 256 + Gap;
        var width = Gap + shown.Sum(image => image.Side + Gap) + 2 * (Enlarged + Gap);
        using var sheet = new SKBitmap(width, 2 * systems.Length * rowHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xEE, 0xEE, 0xF2));
        using var dark = new SKPaint { Color = new SKColor(0x1F, 0x1F, 0x26) };
        var top = Gap;
        foreach (var images in systems)
        {
            foreach (var ground in new[] { false, true })
            {
                if (ground)
                    canvas.DrawRect(0, top - Gap / 2, width, rowHeight, dark);
                Row(canvas, images, top);
                top += rowHeight;
            }
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Row(SKCanvas canvas, IReadOnlyList<IconImage> images, float top)
    {
        var nearest = new SKSamplingOptions(SKFilterMode.Nearest);
        var x = (float)Gap;
        foreach (var image in images.Where(image => image.Side <= 256))
        {
            using var picture = SKImage.FromBitmap(image.Pixels);
            canvas.DrawImage(picture, x, top, nearest);
            x += image.Side + Gap;
        }
        foreach (var image in images.Take(2))
        {
            using var picture = SKImage.FromBitmap(image.Pixels);
            canvas.DrawImage(picture, SKRect.Create(x, top, Enlarged, Enlarged), nearest);
            x += Enlarged + Gap;
        }
    }
}
