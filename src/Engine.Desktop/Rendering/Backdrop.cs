using Engine.Desktop.Gl;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>The scenery as one picture with depths, rendered again only when it, the camera or the window changes.</summary>
internal sealed class Backdrop(MeshPainter meshes, PaintShop paintShop, QuadShaders shaders)
{
    // The menu and the level, so that going back and forth costs nothing.
    private const int PicturesKept = 2;

    // In world units. What stands on the scenery would otherwise lose its outline to it, along a jagged edge.
    private const float Setback = 0.3f;

    private readonly List<(int Fingerprint, RenderTarget Picture)> _oldestFirst = [];
    private readonly QuadBuffer _cover = new();

    public void Prepare(DrawList scenery, in View view, Color background, StampSheet sheet)
    {
        var fingerprint = HashCode.Combine(scenery.Fingerprint(), view, background);
        for (var i = 0; i < _oldestFirst.Count; i++)
        {
            if (_oldestFirst[i].Fingerprint == fingerprint)
            {
                (_oldestFirst[i], _oldestFirst[^1]) = (_oldestFirst[^1], _oldestFirst[i]);
                return;
            }
        }

        if (_oldestFirst.Count == PicturesKept)
        {
            _oldestFirst[0].Picture.Dispose();
            _oldestFirst.RemoveAt(0);
        }

        _oldestFirst.Add((fingerprint, Render(scenery, view, background, sheet.Wipe(view))));
    }

    public void Draw() => Copy(_oldestFirst[^1].Picture, Vector2.One, setback: 0);

    private RenderTarget Render(DrawList scenery, in View view, Color background, RenderTarget scratch)
    {
        scenery.Sort();
        using var textures = new PictureTextures(meshes, paintShop);
        using var quads = new WorldQuadPainter(textures, shaders);
        quads.Prepare(scenery, view);

        // The pictures are painted on other cores while the models are drawn, which the ground must wait for in any case.
        paintShop.Start();
        var enlarged = new PixelRect(0, 0, view.Width * StampSheet.Supersampling, view.Height * StampSheet.Supersampling);
        scratch.DrawInto(enlarged);
        GlState.Clear(background.WithAlpha(1), enlarged);
        DrawModels(scenery, view, translucent: false);
        paintShop.Finish();
        quads.Draw(QuadLayer.Ground);
        DrawModels(scenery, view, translucent: true);
        quads.Draw(QuadLayer.World);
        quads.Draw(QuadLayer.Top);

        var picture = new RenderTarget(view.Width, view.Height, smooth: false);
        picture.DrawInto(picture.Area);
        GlState.Clear(Color.Clear);
        Copy(scratch, enlarged.Size / scratch.Area.Size, Setback);
        return picture;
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
            new(QuadVertex.ToClip(new(x, y), Vector2.One), new Vector2(x, y) * part, push, default);
    }
}
