using Engine.Desktop.Gl;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Draws the models that may move. Each is rendered at twice the size onto one sheet, which smooths its edges, and stamped
/// from there for as long as the picture passes for it: a full board then costs a quad a hat instead of its triangles.
/// </summary>
internal sealed class StampSheet(MeshPainter meshes, QuadShaders shaders)
{
    public const int Supersampling = 2;

    /// <summary>A backdrop is rendered on the sheet in this many bands.</summary>
    public const int Bands = 3;

    // Models that have come to rest get a pixel-exact picture again, but not all in one frame.
    private const int TouchUpsPerFrame = 2;

    private const float Solid = 0.998f;
    private const float Invisible = 0.01f;

    private readonly ShaderProgram _shader = shaders.Stamp;
    private readonly Wipe _wipe = new(shaders.Picture);
    private readonly int _opacities = shaders.Stamp.Locate("opacities");
    private readonly QuadBuffer _quads = new();
    private readonly List<Model> _unstamped = [];
    private Dictionary<MeshRenderer, (Stamp Stamp, Matrix4x4 LastSeen)> _stamps = [], _previous = [];
    private CellGrid _grid = new(0, 0);
    private RenderTarget _target = null!;
    private View _view;

    /// <summary>
    /// Forgets every stamp, and returns the sheet with room for a band of that view at twice its size, on which a backdrop is
    /// rendered a band at a time. A full board of stamps takes four fifths of it.
    /// </summary>
    public RenderTarget Wipe(in View view)
    {
        _view = view;
        _stamps.Clear();
        _grid = new CellGrid(view.Width * Supersampling, BandHeight(view) * Supersampling);
        if (_target?.Area != _grid.Sheet)
        {
            _target?.Dispose();
            _target = new RenderTarget(_grid.Sheet.Width, _grid.Sheet.Height);
        }

        return _target;
    }

    /// <summary>The rows of a band of the view, of which the lowest may have fewer.</summary>
    public static int BandHeight(in View view) => (view.Height + Bands - 1) / Bands;

    public void Prepare(DrawList list, in View view)
    {
        if (view with { FromWorld = _view.FromWorld } != _view)
            Wipe(view);

        _quads.Clear();
        _unstamped.Clear();
        KeepPassingStamps(list);
        foreach (ref readonly var seen in list.Models)
        {
            if (_stamps.TryGetValue(seen.Source, out var kept))
                kept.Stamp.AddTo(_quads, seen.Model, view, _grid.Sheet.Size);
            else
                TakePicture(seen.Source, seen.Model);
        }
    }

    /// <summary>Solid pixels first, so that soft edges and translucent models blend with whatever lies behind them.</summary>
    public void Draw()
    {
        foreach (var model in _unstamped)
            meshes.Draw(model, _view.Projection, _view.Ambient, model.Opacity);

        _shader.Use();
        _target.DrawFrom();
        GlState.Use(DepthUse.TestAndWrite, blend: false);
        ShaderProgram.Set(_opacities, new Vector4(Solid, 1, 0, 0));
        _quads.Draw(0, _quads.Count);
        GlState.Use(DepthUse.Test, blend: true);
        ShaderProgram.Set(_opacities, new Vector4(Invisible, Solid, 0, 0));
        _quads.Draw(0, _quads.Count);
    }

    private void KeepPassingStamps(DrawList list)
    {
        (_stamps, _previous) = (_previous, _stamps);
        var touchUps = TouchUpsPerFrame;
        foreach (ref readonly var seen in list.Models)
        {
            if (!_previous.TryGetValue(seen.Source, out var kept) || !kept.Stamp.PassesFor(seen.Model, _view))
                continue;
            if (kept.LastSeen == seen.Model.ToView && !kept.Stamp.IsExactFor(seen.Model) && touchUps-- > 0)
                continue;

            _previous.Remove(seen.Source);
            _stamps[seen.Source] = (kept.Stamp, seen.Model.ToView);
        }

        foreach (var (stamp, _) in _previous.Values)
            _grid.Release(stamp.Cell);
        _previous.Clear();
    }

    private void TakePicture(MeshRenderer source, in Model model)
    {
        var frame = Stamp.Frame(model, _view);
        if (frame is { Area.IsEmpty: true } || model.ToView.GetDeterminant() == 0)
            return;

        if (frame is not { } stamp
            || _grid.Take(stamp.Area.Width * Supersampling, stamp.Area.Height * Supersampling) is not { } cell)
        {
            _unstamped.Add(model);
            return;
        }

        _target.DrawInto(cell);
        _wipe.Draw(cell);
        meshes.Draw(model, _view.ProjectionOnto(stamp.Area, stamp.Near, stamp.Far), _view.Ambient);
        stamp = stamp with { Cell = cell };
        _stamps[source] = (stamp, model.ToView);
        stamp.AddTo(_quads, model, _view, _grid.Sheet.Size);
    }
}
