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
    // Apart, so that the stream of new health numbers cannot push the interface's large pictures out.
    private const int WorldScreenfulsKept = 2;
    private const int CanvasScreenfulsKept = 2;

    private readonly MeshPainter _meshes = new();
    private readonly QuadShaders _shaders = new();
    private readonly PaintShop _paintShop = new();
    private readonly PictureTextures _worldTextures, _canvasTextures;
    private readonly SceneSurvey _survey;
    private readonly Backdrop _backdrop;
    private readonly StampSheet _stamps;
    private readonly WorldQuadPainter _worldQuads;
    private readonly CanvasPainter _canvas;
    private readonly Color _border;
    private readonly Action _orderCanvas;
    private bool _hasShownWorld;

    // The frame's, while it is drawn.
    private PixelRect _screen;
    private bool _isCanvasOrdered;

    /// <param name="border">Fills the window beside the picture.</param>
    public Renderer(Color border)
    {
        GlState.Initialize();
        _border = border;
        _worldTextures = new PictureTextures(_meshes, _paintShop, new Atlas());
        _canvasTextures = new PictureTextures(_meshes, _paintShop);
        _survey = new SceneSurvey(_meshes);
        _backdrop = new Backdrop(_meshes, _paintShop, _shaders);
        _stamps = new StampSheet(_meshes, _shaders);
        _worldQuads = new WorldQuadPainter(_worldTextures, _shaders);
        _canvas = new CanvasPainter(_canvasTextures, _shaders);
        _orderCanvas = OrderCanvas;
    }

    /// <summary>Does the slow part of a first frame, with no need of a world.</summary>
    public void WarmUp(PixelRect screen)
    {
        Rehearsal.Fill(_survey.Scenery, _meshes);
        Rehearsal.Fill(_survey.Moving, _meshes);
        PrepareWorld(Rehearsal.View, Color.Black);
        _canvas.Prepare(Rehearsal.CanvasQuads(), Rehearsal.View.Area);
        Compose(Rehearsal.View.Area, hasWorld: true);
        _stamps.Wipe(Rehearsal.View with { Width = screen.Width, Height = screen.Height });
    }

    /// <param name="screen">The part of the window that shows the picture.</param>
    /// <returns>Whether the window has a new picture to show. Without one, the last is to stay.</returns>
    public bool Draw(World world, PixelRect screen)
    {
        _survey.Walk(world.Stage);

        // The interface's new pictures are painted on other cores while the world is prepared. The first picture of the
        // scenery, which is made whole in the frame, has its own painted first, since its first band waits for them.
        (_screen, _isCanvasOrdered) = (screen, false);
        if (_hasShownWorld || _survey.Camera is null)
            OrderCanvas();
        if (_survey.Camera is { } camera)
        {
            var view = View.Of(camera, screen, Lighting.Current.Ambient);
            _survey.LookThrough(view, camera.Owner.Rotation);
            if (!PrepareWorld(view, camera.Background, _orderCanvas))
                return false;
        }
        else
        {
            _backdrop.Abandon();
        }

        OrderCanvas();
        Compose(screen, hasWorld: _survey.Camera is not null);
        _hasShownWorld |= _survey.Camera is not null;
        _worldTextures.EndFrame(screen, WorldScreenfulsKept);
        _canvasTextures.EndFrame(screen, CanvasScreenfulsKept);
        _meshes.EndFrame();
        return true;
    }

    private void OrderCanvas()
    {
        if (_isCanvasOrdered)
            return;

        _isCanvasOrdered = true;
        _canvas.Prepare(Canvases.Current.Collect(), _screen);
        _paintShop.Start();
    }

    private bool PrepareWorld(in View view, Color background, Action? orderBeside = null)
    {
        if (!_backdrop.Prepare(_survey.Scenery, view, background, _stamps, atOnce: !_hasShownWorld, orderBeside))
            return false;

        _stamps.Prepare(_survey.Moving, view);
        _worldQuads.Prepare(_survey.Moving, view);
        return true;
    }

    private void Compose(PixelRect screen, bool hasWorld)
    {
        _paintShop.Finish();

        GlState.DrawIntoWindow(screen);
        GlState.Clear(_border);
        if (hasWorld)
            DrawWorld();
        _canvas.Draw();
    }

    private void DrawWorld()
    {
        _backdrop.Draw();
        _worldQuads.Draw(QuadLayer.Ground);
        _stamps.Draw();
        _worldQuads.Draw(QuadLayer.World);
        _worldQuads.Draw(QuadLayer.Top);
    }
}
