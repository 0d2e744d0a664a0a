using Engine.Desktop.Gl;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Draws the models that may move. Each is rendered at twice the size onto one sheet, which smooths its edges, and stamped
/// from there for as long as the picture passes for it: a full board then costs a quad a hat instead of its triangles.
/// </summary>
internal sealed class StampSheet : IDisposable
{
    public const int Supersampling = 2;

    // Models that have come to rest get a pixel-exact picture again, but not all in one frame.
    private const int TouchUpsPerFrame = 2;

    private const float Solid = 0.998f;
    private const float Invisible = 0.01f;

    private readonly MeshPainter _meshes;
    private readonly ShaderProgram _shader;
    private readonly int _opacities;
    private readonly CellGrid _grid;
    private readonly QuadBuffer _quads;
    private readonly List<Model> _unstamped = [];
    private Dictionary<MeshRenderer, (Stamp Stamp, Matrix4x4 LastSeen)> _stamps = [], _previous = [];
    private View _view;

    public StampSheet(int viewHeight, MeshPainter meshes, QuadShaders shaders, QuadBuffer quads)
    {
        (_meshes, _shader, _quads) = (meshes, shaders.Stamp, quads);
        _opacities = _shader.Locate("opacities");
        _grid = new CellGrid(viewHeight * Supersampling);
        Target = new RenderTarget(_grid.Side, _grid.Side);
    }

    /// <summary>Large enough for the whole view. Whoever borrows it must <see cref="Forget"/> the stamps.</summary>
    public RenderTarget Target { get; }

    public void Forget() => Release(_stamps);

    public void Prepare(DrawList list, in View view)
    {
        if (view.Ambient != _view.Ambient || view.FocalLength != _view.FocalLength)
            Forget();

        _view = view;
        _quads.Clear();
        _unstamped.Clear();
        KeepPassingStamps(list);
        foreach (ref readonly var seen in list.Models)
        {
            if (_stamps.TryGetValue(seen.Source, out var kept))
                kept.Stamp.AddTo(_quads, seen.Model, view, _grid.Side);
            else
                TakePicture(seen.Source, seen.Model);
        }
    }

    /// <summary>Solid pixels first, so that soft edges and translucent models blend with whatever lies behind them.</summary>
    public void Draw()
    {
        foreach (var model in _unstamped)
            _meshes.Draw(model, _view.Projection, _view.Ambient, model.Opacity);

        _shader.Use();
        Target.DrawFrom();
        GlState.Use(DepthUse.TestAndWrite, blend: false);
        ShaderProgram.Set(_opacities, new Vector4(Solid, 1, 0, 0));
        _quads.Draw(0, _quads.Count);
        GlState.Use(DepthUse.Test, blend: true);
        ShaderProgram.Set(_opacities, new Vector4(Invisible, Solid, 0, 0));
        _quads.Draw(0, _quads.Count);
    }

    public void Dispose() => Target.Dispose();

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

        Release(_previous);
    }

    private void TakePicture(MeshRenderer source, in Model model)
    {
        var frame = Stamp.Frame(model, _view);
        if (frame is { Area.IsEmpty: true } || model.ToView.GetDeterminant() == 0)
            return;

        if (frame is not { } stamp || _grid.Take(stamp.Area.Width * Supersampling, stamp.Area.Height * Supersampling) is not { } cell)
        {
            _unstamped.Add(model);
            return;
        }

        Target.DrawInto(cell);
        GlState.Clear(Color.Clear, cell);
        _meshes.Draw(model, _view.ProjectionOnto(stamp.Area, stamp.Near, stamp.Far), _view.Ambient);
        stamp = stamp with { Cell = cell };
        _stamps[source] = (stamp, model.ToView);
        stamp.AddTo(_quads, model, _view, _grid.Side);
    }

    private void Release(Dictionary<MeshRenderer, (Stamp Stamp, Matrix4x4 LastSeen)> stamps)
    {
        foreach (var (stamp, _) in stamps.Values)
            _grid.Release(stamp.Cell);
        stamps.Clear();
    }
}
