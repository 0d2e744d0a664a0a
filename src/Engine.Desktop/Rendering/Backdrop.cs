using Engine.Desktop.Gl;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The scenery as one picture with depths, rendered again only when it, the camera or the window changes. A new picture is
/// spread over three frames, of which only the last is shown: the first is left to whatever changed the scenery, such as the
/// building of a place; the top band is drawn in the second, and the others in the third. No frame then stalls
/// when a place first appears, at the price of showing the picture before it for two frames more. The first picture of a
/// run, with nothing before it to show meanwhile, is made at once.
/// </summary>
internal sealed class Backdrop(MeshPainter meshes, PaintShop paintShop, QuadShaders shaders)
{
    // The menu and the level, so that going back and forth costs nothing.
    private const int PicturesKept = 2;

    // In world units. What stands on the scenery would otherwise lose its outline to it, along a jagged edge.
    private const float Setback = 0.3f;

    private readonly List<(int Fingerprint, RenderTarget Picture)> _oldestFirst = [];
    private readonly QuadBuffer _cover = new();
    private Begun? _begun;
    private bool _noticed;

    // A window that is being resized changes the view in every frame, but builds nothing.
    private int _sceneryNoticed;

    /// <param name="atOnce">Makes a new picture within this frame.</param>
    /// <param name="orderBeside">
    /// Orders other pictures, once those of a picture made at once are playing: its first band waits for its own alone.
    /// </param>
    /// <returns>Whether the picture is ready. If not, nothing may draw into the window or the stamps until the next frame.</returns>
    public bool Prepare(
        DrawList scenery, in View view, Color background, StampSheet sheet, bool atOnce = false, Action? orderBeside = null)
    {
        var sceneryFingerprint = scenery.Fingerprint();
        var fingerprint = HashCode.Combine(sceneryFingerprint, view, background);
        if (_begun is { } begun)
        {
            _begun = null;
            if (begun.Fingerprint == fingerprint)
            {
                Keep(fingerprint, Finish(begun, scenery, view));
                return true;
            }

            // What changes in every frame, as a window that is being resized, is rendered whole rather than never shown.
            Abandon(begun);
            MakeWhole(fingerprint, scenery, view, background, sheet);
            return true;
        }

        for (var i = 0; i < _oldestFirst.Count; i++)
        {
            if (_oldestFirst[i].Fingerprint == fingerprint)
            {
                (_oldestFirst[i], _oldestFirst[^1]) = (_oldestFirst[^1], _oldestFirst[i]);
                _noticed = false;
                return true;
            }
        }

        if (atOnce)
        {
            MakeWhole(fingerprint, scenery, view, background, sheet, orderBeside);
            return true;
        }

        // A second change in a row, as of a window that is being resized, waits no more.
        _noticed = !_noticed;
        if (!_noticed)
            _begun = Begin(fingerprint, scenery, view, background, sheet.Wipe(view));
        else if (sceneryFingerprint != _sceneryNoticed)
            CollectBuilding();
        _sceneryNoticed = sceneryFingerprint;
        return false;
    }

    /// <summary>Drops a picture that was begun, when the next frame shows no world.</summary>
    public void Abandon()
    {
        _noticed = false;
        if (_begun is { } begun)
            Abandon(begun);
        _begun = null;
    }

    public void Draw() => Copy(_oldestFirst[^1].Picture, Vector2.One, setback: 0);

    /// <summary>
    /// New scenery mostly means that a place was just built, which leaves megabytes of garbage, much of it in large arrays
    /// that only a full collection takes back. Collected now, in the frame that is left to the building anyway, the memory
    /// goes back to the system before the new picture and the new place's own allocations are added on top of it, and so
    /// does what the building freed of the C library's heaps.
    /// </summary>
    private static void CollectBuilding()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _ = NativeHeap.GiveBack();
    }

    private void MakeWhole(
        int fingerprint, DrawList scenery, in View view, Color background, StampSheet sheet, Action? orderBeside = null) =>
        Keep(fingerprint, Finish(Begin(fingerprint, scenery, view, background, sheet.Wipe(view), orderBeside), scenery, view));

    private void Keep(int fingerprint, RenderTarget picture) => _oldestFirst.Add((fingerprint, picture));

    // Before the new picture is made, so that no more than the kept pictures are ever held.
    private void MakeRoom()
    {
        if (_oldestFirst.Count < PicturesKept)
            return;

        _oldestFirst[0].Picture.Dispose();
        _oldestFirst.RemoveAt(0);
    }

    /// <summary>
    /// Orders the pictures, which are painted on other cores while the first solid models are drawn, and draws the top band.
    /// </summary>
    private Begun Begin(
        int fingerprint, DrawList scenery, in View view, Color background, RenderTarget scratch, Action? orderBeside = null)
    {
        scenery.Sort();
        var textures = new PictureTextures(meshes, paintShop);
        var quads = new WorldQuadPainter(textures, shaders, stepsSizes: false);
        quads.Prepare(scenery, view);
        var pictures = paintShop.Start();
        orderBeside?.Invoke();

        MakeRoom();
        var picture = new RenderTarget(view.Width, view.Height, smooth: false, coarseDepths: true);
        var begun = new Begun(fingerprint, textures, quads, scratch, picture, background, pictures);
        DrawBand(begun, scenery, view, 0);
        return begun;
    }

    private RenderTarget Finish(Begun begun, DrawList scenery, in View view)
    {
        for (var band = 1; band < StampSheet.Bands; band++)
            DrawBand(begun, scenery, view, band);
        begun.Quads.Dispose();
        begun.Textures.Dispose();
        return begun.Picture;
    }

    /// <summary>
    /// Renders a band of the view at twice its size, which is what the scratch holds, and smooths it into the picture. The
    /// whole view is drawn, through a viewport that is shifted so that the band falls on the scratch.
    /// </summary>
    /// <param name="band">Counted from the top.</param>
    private void DrawBand(Begun begun, DrawList scenery, in View view, int band)
    {
        var top = view.Height - band * StampSheet.BandHeight(view);
        var bottom = Math.Max(0, top - StampSheet.BandHeight(view));
        begun.Scratch.DrawInto(new PixelRect(
            0, -bottom * StampSheet.Supersampling, view.Width * StampSheet.Supersampling, view.Height * StampSheet.Supersampling));
        GlState.Clear(begun.Background.WithAlpha(1));
        DrawModels(scenery, view, translucent: false);

        paintShop.Finish(begun.Pictures);
        scenery.Sort();
        begun.Quads.Draw(QuadLayer.Ground);
        DrawModels(scenery, view, translucent: true);
        begun.Quads.Draw(QuadLayer.World);
        begun.Quads.Draw(QuadLayer.Top);

        var area = new PixelRect(0, bottom, view.Width, top - bottom);
        begun.Picture.DrawInto(area);

        // The whole picture with the first band: the driver clears a part only by drawing over it, with shaders of its own.
        if (band == 0)
            GlState.Clear(Color.Clear);
        Copy(begun.Scratch, area.Size * StampSheet.Supersampling / begun.Scratch.Area.Size, Setback);
    }

    private void Abandon(Begun begun)
    {
        paintShop.Finish();
        begun.Quads.Dispose();
        begun.Textures.Dispose();
        begun.Picture.Dispose();
    }

    private void DrawModels(DrawList scenery, in View view, bool translucent)
    {
        foreach (ref readonly var seen in scenery.Models)
        {
            if (seen.Model.Opacity < 1 == translucent)
                meshes.Draw(seen.Model, view.Projection, view.Ambient, seen.Model.Opacity);
        }
    }

    /// <summary>Fills the viewport from the bottom left part of the source.</summary>
    private void Copy(RenderTarget source, Vector2 part, float setback)
    {
        var infinity = View.DepthAt(float.PositiveInfinity);
        var push = new Vector2(setback / (infinity * View.Near), infinity);
        _cover.Clear();
        _cover.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        shaders.Copy.Use();
        source.DrawFrom();
        GlState.Use(DepthUse.TestAndWrite, blend: false);
        _cover.Draw(0, 1);

        QuadVertex Corner(float x, float y) =>
            new(QuadVertex.ToClip(new(x, y), Vector2.One), new Vector2(x, y) * part, push, Vector4.One);
    }

    /// <param name="Pictures">The paint shop's batch of its pictures.</param>
    private sealed record Begun(
        int Fingerprint, PictureTextures Textures, WorldQuadPainter Quads, RenderTarget Scratch, RenderTarget Picture,
        Color Background, int Pictures);
}
