using Engine.Pictures;
using SkiaSharp;

namespace Icons;

/// <summary>One size of the icon, encoded as a PNG file.</summary>
public sealed record IconImage(int Side, byte[] Png, SKBitmap Pixels)
{
    /// <summary>Windows takes up to 256 pixels, and macOS up to 1024 for its largest at double density.</summary>
    public static IReadOnlyList<int> Sides { get; } = [16, 32, 48, 64, 128, 256, 512, 1024];

    /// <summary>The part of each side that a macOS icon leaves clear around its body: 100 pixels of 1024.</summary>
    public const float AppleMargin = 100f / 1024;

    public static IconImage Paint(Painting art, int side, float margin)
    {
        var bitmap = Painting.NewBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            var inset = MathF.Round(side * margin);
            canvas.Translate(inset, inset);
            var body = side - 2 * (int)inset;
            art.Paint(canvas, art.Size, body, body);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new IconImage(side, png.ToArray(), bitmap);
    }
}
