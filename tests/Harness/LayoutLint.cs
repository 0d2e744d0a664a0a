using System.Runtime.CompilerServices;
using Engine.UI;

namespace Harness;

/// <summary>
/// Reads the screen as a player's clicks find it: no two buttons overlap, and none lies off screen, on the title of its dialog,
/// on a text that it would hide, or under a widget that would take its clicks. It asks the pointer's own routing what a click
/// at each point would reach.
/// </summary>
public static class LayoutLint
{
    /// <summary>What is wrong with what the world shows now, one line for each fault.</summary>
    public static SortedSet<string> Faults()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var shown = ShownClickables().Where(widget => !IsSurface(widget) && !IsCovered(widget)).ToList();
        foreach (var widget in shown)
        {
            if (!Covers(Screen.Bounds, widget.ScreenRect))
                faults.Add($"\"{widget.Name}\" lies off screen, at {widget.ScreenRect}");
            foreach (var title in TitlesAbove(widget).Where(title => title.ScreenRect.Overlaps(widget.ScreenRect)))
                faults.Add($"\"{widget.Name}\" lies on the title of its dialog");
            foreach (var point in PointsOf(widget))
            {
                if (EventSystem.PressedAt(point) is var reached && !Holds(widget, reached))
                    faults.Add($"\"{widget.Name}\" lies under \"{(reached ?? Canvases.Current.HitAt(point)?.Owner)?.Name}\"");
            }
        }

        foreach (var (first, second) in Pairs(shown))
        {
            if (first.ScreenRect.Overlaps(second.ScreenRect) && !Holds(first, second) && !Holds(second, first))
                faults.Add($"\"{first.Name}\" and \"{second.Name}\" overlap");
        }

        faults.UnionWith(TextsUnder(shown));
        return faults;
    }

    /// <summary>
    /// A clickable that is drawn after a text and lies on its box hides it. A button's own text, and a badge set on it, are
    /// drawn after the button and so are never beneath it. A text with a backdrop drawn after it is out of play, as the
    /// clickables under a dialog are.
    /// </summary>
    private static IEnumerable<string> TextsUnder(List<Widget> clickables)
    {
        var order = DrawingOrder();
        var drawn = order.Keys.Where(IsShown).ToList();
        var backdrops = drawn.OfType<Widget>()
            .Where(widget => widget.Find<Graphic>() is { Color.A: > 0 } && Covers(widget.ScreenRect, Screen.Bounds)).ToList();

        foreach (var label in drawn.Select(node => node.Find<Label>()).OfType<Label>())
        {
            var under = order[label.Owner];
            var outOfPlay = backdrops.Any(backdrop => order[backdrop] > under);
            if (label is not { IsRunning: true, Text.Length: > 0, Color.A: > 0 } || outOfPlay)
                continue;

            foreach (var clickable in clickables.Where(widget => order.GetValueOrDefault(widget, -1) > under))
            {
                if (clickable.ScreenRect.Overlaps(label.Widget.ScreenRect))
                    yield return $"\"{clickable.Name}\" lies on the text \"{label.Text}\"";
            }
        }
    }

    /// <summary>Each object of the running canvases, numbered in the order in which the canvases draw them.</summary>
    private static Dictionary<SceneObject, int> DrawingOrder()
    {
        var order = new Dictionary<SceneObject, int>();
        foreach (var canvas in BackToFront(Canvases.Current).ToList())
            Number(canvas.Owner);
        return order;

        // As the canvases draw: an object before its children, and a canvas within another in its own place.
        void Number(SceneObject node)
        {
            order[node] = order.Count;
            foreach (var child in node.Children.Where(child => child.IsActiveInScene && child.Find<Canvas>() is null))
                Number(child);
        }
    }

    private static bool IsShown(SceneObject node) => node.IsActiveInScene && !IsFadedOut(node);

    // Which of two canvases of one sorting order is in front depends on when each was switched on, which only the canvases
    // know, and the game has no use for a way to ask.
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "BackToFront")]
    private static extern List<Canvas> BackToFront(Canvases canvases);

    /// <summary>Whatever a press would go to, in widgets that are on screen: buttons and other pointer listeners.</summary>
    private static IEnumerable<Widget> ShownClickables() =>
        World.Current.Stage.FindAll<Canvas>().Where(canvas => canvas is { IsRunning: true, TakesInput: true })
            .SelectMany(canvas => canvas.Owner.SelfAndDescendants()).OfType<Widget>()
            .Where(widget => widget.IsActiveInScene && IsClickable(widget) && !IsFadedOut(widget))
            .Distinct();

    private static bool IsClickable(Widget widget) =>
        widget.Components.Any(component => component is IPointerListener { Hears: var hears } and Component { IsRunning: true }
            && (hears & (PointerEventType.Down | PointerEventType.Click)) != 0);

    private static bool IsFadedOut(SceneObject? node) =>
        node is not null && (node.Find<CanvasGroup>()?.Alpha == 0 || IsFadedOut(node.Parent));

    /// <summary>It lies behind the whole of play, and takes what nothing else in front of it takes, as the aiming does.</summary>
    private static bool IsSurface(Widget widget) => Covers(widget.ScreenRect, Screen.Bounds);

    /// <summary>A dialog or a screen in front of it has a backdrop that covers the screen, and so takes it out of play.</summary>
    private static bool IsCovered(Widget widget) => PointsOf(widget).Any(point =>
        Canvases.Current.HitsAt(point).TakeWhile(hit => !Holds(widget, hit.Owner)).Any(hit => Covers(hit.Widget.ScreenRect, Screen.Bounds)));

    /// <summary>The ribbons across the top of the dialogs that hold the widget.</summary>
    private static IEnumerable<Widget> TitlesAbove(Widget widget)
    {
        for (var dialog = widget.Parent; dialog is not null; dialog = dialog.Parent)
        {
            foreach (var title in dialog.Children.OfType<Widget>().Where(child => child.Name == "Ribbon" && !Holds(child, widget)))
                yield return title;
        }
    }

    private static bool Covers(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    // A button may hold another, which takes the clicks on itself.
    private static bool Holds(SceneObject holder, SceneObject? node) =>
        node is not null && (node == holder || Holds(holder, node.Parent));

    /// <summary>A grid over the widget, just inside its edges, where a player might click.</summary>
    private static IEnumerable<Vector2> PointsOf(Widget widget)
    {
        const int Across = 6;
        var box = widget.ScreenRect;
        for (var x = 0; x <= Across; x++)
        {
            for (var y = 0; y <= Across; y++)
                yield return box.Min + new Vector2(0.5f + (box.Width - 1) * x / Across, 0.5f + (box.Height - 1) * y / Across);
        }
    }

    private static IEnumerable<(Widget, Widget)> Pairs(List<Widget> widgets) =>
        widgets.SelectMany((first, i) => widgets.Skip(i + 1).Select(second => (first, second)));
}
