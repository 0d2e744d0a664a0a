using SkiaSharp;

namespace Engine.Pictures;

/// <summary>A picture painted by code, on a canvas whose origin is its top left corner.</summary>
public sealed class Painting : Picture
{
    private readonly Action<SKCanvas, Vector2> _paint;

    /// <summary>A drawing of a fixed design, scaled to the box that shows it.</summary>
    public Painting(float width, float height, Action<SKCanvas> paint) : base(new Vector2(width, height)) =>
        _paint = (canvas, box) =>
        {
            canvas.Scale(box.X / width, box.Y / height);
            paint(canvas);
        };

    /// <summary>
    /// A drawing of a fixed design whose code runs once, now and on this thread, into a recording that every painting of it then
    /// plays back. That spares a rich design's code the frame in which it is first shown.
    /// </summary>
    public static Painting Recorded(float width, float height, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new SKRect(0, 0, width, height)));
        var recording = recorder.EndRecording();
        return new Painting(width, height, canvas => canvas.DrawPicture(recording));
    }

    /// <summary>A drawing that lays itself out in the box that shows it, as a button does to keep its corners round.</summary>
    public Painting(float width, float height, Action<SKCanvas, Vector2> paint) : base(new Vector2(width, height)) =>
        _paint = paint;

    /// <summary>Premultiplied RGBA pixels, not yet cleared.</summary>
    public static SKBitmap NewBitmap(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints it for a box of that size in screen units, over that many pixels of the canvas.</summary>
    public void Paint(SKCanvas canvas, Vector2 box, int pixelWidth, int pixelHeight)
    {
        canvas.Scale(pixelWidth / box.X, pixelHeight / box.Y);
        _paint(canvas, box);
    }

    public SKBitmap Render(Vector2 box, int pixelWidth, int pixelHeight)
    {
        var bitmap = NewBitmap(pixelWidth, pixelHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, box, pixelWidth, pixelHeight);
        return bitmap;
    }
}
