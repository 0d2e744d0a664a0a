using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>The canvases that are running: what they show, and what lies under a point.</summary>
public sealed class Canvases
{
    private readonly List<Canvas> _running = [];
    private readonly List<Canvas> _sorted = [];
    private readonly List<CanvasQuad> _quads = [];
    private readonly List<Graphic> _hits = [];

    public static Canvases Current => World.Current.Shared<Canvases>();

    /// <summary>The frame's quads from back to front, good until the next call.</summary>
    public ReadOnlySpan<CanvasQuad> Collect()
    {
        _quads.Clear();
        foreach (var canvas in BackToFront())
            Draw(canvas.Owner, PenOf(canvas.Owner));
        return CollectionsMarshal.AsSpan(_quads);
    }

    /// <summary>The frontmost graphic that stops the pointer at a point of the screen, or null.</summary>
    public Graphic? HitAt(Vector2 point)
    {
        _hits.Clear();
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i].Owner, PenOf(canvases[i].Owner), point, _hits, all: false))
                return _hits[0];
        }

        return null;
    }

    /// <summary>Every graphic that stops the pointer at a point of the screen, from the front, as a press meets them.</summary>
    public List<Graphic> HitsAt(Vector2 point)
    {
        var hits = new List<Graphic>();
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
            Hit(canvases[i].Owner, PenOf(canvases[i].Owner), point, hits, all: true);
        return hits;
    }

    internal void Add(Canvas canvas) => _running.Add(canvas);

    internal void Remove(Canvas canvas) => _running.Remove(canvas);

    internal void LayOut()
    {
        foreach (var canvas in _running)
            Layout.Rebuild(canvas.Owner);
    }

    // A canvas inside another takes its own place in the order.
    private static bool BelongsToParent(SceneObject child) => child.IsActiveInScene && child.Find<Canvas>() is null;

    private static void Draw(SceneObject node, CanvasPen pen)
    {
        if (pen.Tint.A <= 0)
            return;

        if (node.Find<Button>() is { } button)
            pen = button.Dress(pen);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ICanvasDrawable drawable and Component { IsRunning: true })
                drawable.Draw(pen);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i]))
                Draw(node.Children[i], pen.Enter(node.Children[i]));
        }
    }

    /// <returns>Whether it found one, and so may stop unless it looks for them all.</returns>
    private static bool Hit(SceneObject node, in CanvasPen pen, Vector2 point, List<Graphic> hits, bool all)
    {
        if (!pen.IsSolid || !pen.Clip.Contains(point))
            return false;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (BelongsToParent(child) && Hit(child, pen.Enter(child), point, hits, all) && !all)
                return true;
        }

        if (node.Find<Graphic>() is not { IsRunning: true, BlocksPointer: true } graphic
            || !Matrix3x2.Invert(pen.Transform, out var toLocal)
            || !graphic.Widget.Rect.Contains(Vector2.Transform(point, toLocal)))
            return false;

        hits.Add(graphic);
        return true;
    }

    private CanvasPen PenOf(SceneObject? node) => node is null ? new CanvasPen(_quads) : PenOf(node.Parent).Enter(node);

    // An insertion sort: it is stable and allocates nothing, and there are only a handful.
    private List<Canvas> BackToFront()
    {
        _sorted.Clear();
        foreach (var canvas in _running)
        {
            var place = _sorted.Count;
            while (place > 0 && _sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            _sorted.Insert(place, canvas);
        }

        return _sorted;
    }
}
