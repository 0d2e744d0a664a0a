using Engine.Pictures;
using SkiaSharp;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Turns paintings into pixels on all cores. A painting's own code runs on the game's thread and is only recorded there; the
/// recordings of a frame are then played back side by side, the large ones in strips.
/// </summary>
internal sealed class PaintShop
{
    private const int StripPixels = 60_000;

    // Below this much work, waking other threads costs more than it saves.
    private const int LeastSharedPixels = 20_000;

    private readonly List<(SKPicture Recording, SKBitmap Pixels, Patch Patch)> _orders = [];
    private readonly List<(int Order, int Top, int Bottom)> _strips = [];
    private Task? _playing;

    /// <summary>The patch has its pixels after the next <see cref="Finish"/>.</summary>
    public void Order(Painting painting, Vector2 box, Patch patch)
    {
        if (_playing is not null)
            throw new InvalidOperationException("The orders are being played back; finish them first");

        var (width, height) = (patch.Area.Width, patch.Area.Height);
        using var recorder = new SKPictureRecorder();
        painting.Paint(recorder.BeginRecording(new SKRect(0, 0, width, height)), box, width, height);

        var stripHeight = Math.Max(1, StripPixels / width);
        for (var top = 0; top < height; top += stripHeight)
            _strips.Add((_orders.Count, top, Math.Min(height, top + stripHeight)));
        _orders.Add((recorder.EndRecording(), Painting.NewBitmap(width, height), patch));
    }

    /// <summary>Plays the orders back on other cores, so that the game's thread may draw until <see cref="Finish"/>.</summary>
    public void Start()
    {
        if (_orders.Count > 0)
            _playing ??= Task.Factory.StartNew(PlayAll, default, TaskCreationOptions.None, TaskScheduler.Default);
    }

    public void Finish()
    {
        if (_orders.Count == 0)
            return;

        if (_playing is { } playing)
            playing.GetAwaiter().GetResult();
        else
            PlayAll();
        _playing = null;

        foreach (var (recording, pixels, patch) in _orders)
        {
            patch.Texture.Fill(patch.Area, pixels.GetPixels());
            pixels.Dispose();
            recording.Dispose();
        }

        _orders.Clear();
        _strips.Clear();
    }

    private void PlayAll()
    {
        if (_orders.Sum(order => (long)order.Patch.Area.Width * order.Patch.Area.Height) < LeastSharedPixels)
            _strips.ForEach(PlayBack);
        else
            Parallel.ForEach(_strips, PlayBack);
    }

    private void PlayBack((int Order, int Top, int Bottom) strip)
    {
        var (recording, pixels, _) = _orders[strip.Order];
        using var canvas = new SKCanvas(pixels);
        canvas.ClipRect(new SKRect(0, strip.Top, pixels.Width, strip.Bottom));
        canvas.Clear();
        canvas.DrawPicture(recording);
    }
}
