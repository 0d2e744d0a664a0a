/*
 * Places interface quads on the screen in pixels and draws them through one pass. Prepare comes
 * before Draw: it empties the pass, leaves out quads with no alpha or no size, and sends the
 * others to Add. Add drops a quad that its clip hides, fetches its patch at a fitting resolution
 * and adds four corners, which carry the shine's place along with the tint.
 */
using Engine.Desktop.Gl;
using Engine.UI;

namespace Engine.Desktop.Rendering;

/// <summary>Draws the interface, each picture at rest exactly on the pixels that it was painted for.</summary>
internal sealed class CanvasPainter(PictureTextures textures, QuadShaders shaders)
{
    private const float ShineSlant = 0.45f;
    private const float ShineHalfWidth = 0.12f;

    private readonly PicturePass _pass = new(shaders, DepthUse.Ignore);

    public void Prepare(ReadOnlySpan<CanvasQuad> quads, PixelRect screen)
    {
        _pass.Clear();
        foreach (ref readonly var quad in quads)
        {
            if (quad is { Tint.A: > 0, Size: { X: > 0, Y: > 0 } })
                Add(quad, screen);
        }
    }

    public void Draw() => _pass.Draw();

    private void Add(in CanvasQuad quad, PixelRect screen)
    {
        var pixelsPerUnit = screen.Size / Screen.Size;
        // Size first, then the quad's own transform, then pixels: the unit square's corner and two
        // edges can then be read off the matrix.
        var toPixels = Matrix3x2.CreateScale(quad.Size) * quad.Transform * Matrix3x2.CreateScale(pixelsPerUnit);
        var (origin, across, up) = (toPixels.Translation, toPixels.X, toPixels.Y);
        // Edges of a turned quad may point backwards, so each bound sums only the parts on its
        // side: across (3, -4) and up (4, 3) span (0, -4) to (7, 3) from the origin.
        var min = origin + Vector2.Min(across, default) + Vector2.Min(up, default);
        var max = origin + Vector2.Max(across, default) + Vector2.Max(up, default);
        var clipMin = Vector2.Round(Vector2.Max(quad.Clip.Min, default) * pixelsPerUnit);
        var clipMax = Vector2.Round(Vector2.Min(quad.Clip.Max, Screen.Size) * pixelsPerUnit);
        if (!Vector2.LessThanAll(Vector2.Max(min, clipMin), Vector2.Min(max, clipMax)))
            return;

        var scale = Math.Max(quad.Transform.X.Length(), quad.Transform.Y.Length());
        // Scales above 0.65 and up to 1.3 ask for plain size, 1.5 for double; the factor stays
        // between a half and four.
        var patch = textures.Get(quad.Picture, quad.Size, quad.Size * pixelsPerUnit * DetailFor(scale));
        if (quad.Transform is { M11: 1, M12: 0, M21: 0, M22: 1 })
        {
            // From 10.4 to 20.6, a picture gets 10 pixels wherever it lies, while a plain quad
            // gets 21 - 10 = 11, so that plain neighbours sharing an edge still meet.
            var size = quad.Picture is null ? Vector2.Round(max) - Vector2.Round(min) : Vector2.Round(max - min);
            (origin, across, up) = (Vector2.Round(min), new Vector2(size.X, 0), new Vector2(0, size.Y));
        }

        var inside = Vector2.GreaterThanOrEqualAll(min, clipMin) && Vector2.LessThanOrEqualAll(max, clipMax);
        var clip = inside ? (PixelRect?)null : PixelRect.Around(screen.Min + clipMin, screen.Min + clipMax);
        var (tint, box, shine) = (QuadVertex.Premultiply(quad.Tint), quad.Size, quad.Shine);
        _pass.Add(patch.Texture, effects: shine is > 0 and < 1, clip, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        QuadVertex Corner(float x, float y) => new(
            QuadVertex.ToClip(origin + across * x + up * y, screen.Size),
            patch.Locate(x, y), new Vector2(FromShine(new Vector2(x, 1 - y), box, shine), 0), tint);
    }

    // A picture that pulses or pops keeps one texture; only one that is far from its own size is painted again.
    private static float DetailFor(float scale) => MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale / 1.3f)), -1, 2));

    private static float FromShine(Vector2 place, Vector2 box, float shine)
    {
        // Zero on the middle of the slanted band, and -1 and 1 at its edges. At shine 0 the top
        // left corner gets 1, at shine 1 the bottom right gets -1, so the band starts and ends
        // just outside the box.
        var along = (place.X * box.X + place.Y * box.Y * ShineSlant) / (box.X + box.Y * ShineSlant);
        return (along - float.Lerp(-ShineHalfWidth, 1 + ShineHalfWidth, shine)) / ShineHalfWidth;
    }
}
