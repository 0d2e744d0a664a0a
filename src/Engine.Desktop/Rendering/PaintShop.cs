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

    // A megabyte of pixels, as of a new screen or a backdrop's pictures.
    private const int LeastPixelsGivenBack = 250_000;

    private readonly List<Batch> _started = [];
    private List<Ordered> _waiting = [];
    private int _batches;

    /// <summary>The patch has its pixels once the batch that it falls in is finished.</summary>
    public void Order(Painting painting, Vector2 box, Patch patch)
    {
        var (width, height) = (patch.Area.Width, patch.Area.Height);
        using var recorder = new SKPictureRecorder();
        painting.Paint(recorder.BeginRecording(new SKRect(0, 0, width, height)), box, width, height);
        _waiting.Add(new(recorder.EndRecording(), Painting.NewBitmap(width, height), patch));
    }

    /// <summary>
    /// Plays the orders so far back on other cores, so that the game's thread may draw, or order more, until they are
    /// finished. A little work is left to the finishing.
    /// </summary>
    /// <returns>
    /// The batch of these orders, for <see cref="Finish(int)"/>. Orders too few to share wait for the next batch, and are
    /// finished with it.
    /// </returns>
    public int Start()
    {
        if (PixelsOf(_waiting) < LeastSharedPixels)
            return _batches + 1;

        var orders = _waiting;
        _waiting = [];
        _started.Add(new(++_batches, orders, OtherCores.Prepare(static orders => PlayAll((List<Ordered>)orders!), orders)));
        return _batches;
    }

    /// <summary>Hands over the pixels of every order so far.</summary>
    public void Finish() => Finish(int.MaxValue);

    /// <summary>Hands over the pixels of that batch and of those before it, while later ones play on.</summary>
    public void Finish(int batch)
    {
        var handedOver = 0L;
        while (_started is [var first, ..] && first.Number <= batch)
        {
            _started.RemoveAt(0);
            first.Playing.GetAwaiter().GetResult();
            handedOver += HandOver(first.Orders);
        }

        if (batch > _batches)
        {
            PlayAll(_waiting);
            handedOver += HandOver(_waiting);
            _waiting.Clear();
        }

        // The pixels now lie in the textures, and the pages that held them, and whatever the painting threads freed, go back.
        if (handedOver >= LeastPixelsGivenBack)
            _ = NativeHeap.GiveBack();
    }

    private static void PlayAll(List<Ordered> orders)
    {
        if (orders.Count == 0)
            return;

        List<(Ordered Order, int Top, int Bottom)> strips = [];
        foreach (var order in orders)
        {
            var (width, height) = (order.Pixels.Width, order.Pixels.Height);
            var stripHeight = Math.Max(1, StripPixels / width);
            for (var top = 0; top < height; top += stripHeight)
                strips.Add((order, top, Math.Min(height, top + stripHeight)));
        }

        if (PixelsOf(orders) < LeastSharedPixels)
            strips.ForEach(PlayBack);
        else
            OtherCores.ForEach(strips, PlayBack);
    }

    /// <returns>The pixels handed over.</returns>
    private static long HandOver(List<Ordered> orders)
    {
        var handedOver = PixelsOf(orders);
        foreach (var (recording, pixels, patch) in orders)
        {
            patch.Texture.Fill(patch.Area, pixels.GetPixels());
            pixels.Dispose();
            recording.Dispose();
        }

        return handedOver;
    }

    private static long PixelsOf(List<Ordered> orders)
    {
        var pixels = 0L;
        foreach (var order in orders)
            pixels += (long)order.Pixels.Width * order.Pixels.Height;
        return pixels;
    }

    private static void PlayBack((Ordered Order, int Top, int Bottom) strip)
    {
        var (recording, pixels, _) = strip.Order;
        using var canvas = new SKCanvas(pixels);
        canvas.ClipRect(new SKRect(0, strip.Top, pixels.Width, strip.Bottom));
        canvas.Clear();
        canvas.DrawPicture(recording);
    }

    private sealed record Ordered(SKPicture Recording, SKBitmap Pixels, Patch Patch);

    private sealed record Batch(int Number, List<Ordered> Orders, Task Playing);
}
