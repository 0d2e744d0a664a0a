using Engine.Desktop.Gl;
using Engine.Graphics;
using Engine.UI;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Draws a world into the window. A frame is first prepared, which renders whatever pictures are missing, and then put together
/// from quads alone. That keeps it cheap without a graphics card, and smooth without multisampling.
/// </summary>
internal sealed class Renderer
{
    private readonly MeshPainter _meshes = new();
    private readonly QuadShaders _shaders = new();
    private readonly QuadBuffer _stampQuads = new();
    private readonly PictureTextures _textures;
    private readonly SceneSurvey _survey;
    private readonly WorldQuadPainter _worldQuads;
    private readonly CanvasPainter _canvas;
    private readonly Backdrop _backdrop;
    private readonly Color _border;
    private StampSheet? _stamps;
    private int _stampsHeight;

    /// <param name="border">Fills the window beside the picture.</param>
    public Renderer(Color border)
    {
        _border = border;
        GlState.Initialize();
        _textures = new PictureTextures(_meshes);
        _survey = new SceneSurvey(_meshes);
        _worldQuads = new WorldQuadPainter(_textures, _shaders);
        _canvas = new CanvasPainter(_textures, _shaders);
        _backdrop = new Backdrop(_meshes, _worldQuads, _shaders);
    }

    /// <param name="screen">The part of the window that shows the picture.</param>
    public void Draw(World world, PixelRect screen)
    {
        _survey.Walk(world.Stage);
        var stamps = _survey.Camera is { } camera ? PrepareWorld(camera, screen) : null;
        _canvas.Prepare(Canvases.Current.Collect(), screen);

        GlState.DrawIntoWindow(screen);
        GlState.Clear(_border);
        if (stamps is not null)
        {
            _backdrop.Draw();
            _worldQuads.Draw(QuadLayer.Ground);
            stamps.Draw();
            _worldQuads.Draw(QuadLayer.World);
            _worldQuads.Draw(QuadLayer.Top);
        }

        _canvas.Draw();
        _textures.EndFrame(screen);
        _meshes.EndFrame();
    }

    private StampSheet PrepareWorld(Camera camera, PixelRect screen)
    {
        if (_stamps is null || _stampsHeight != screen.Height)
        {
            _stamps?.Dispose();
            (_stamps, _stampsHeight) = (new StampSheet(screen.Height, _meshes, _shaders, _stampQuads), screen.Height);
        }

        var view = View.Of(camera, screen, Lighting.Current.Ambient);
        _survey.LookThrough(view, camera.Owner.Rotation);
        _backdrop.Prepare(_survey.Scenery, view, camera.Background, _stamps);
        _stamps.Prepare(_survey.Moving, view);
        _worldQuads.Prepare(_survey.Moving, view);
        return _stamps;
    }
}
