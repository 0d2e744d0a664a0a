using Engine.UI;
using GeneralKit.Interactive;

namespace GeneralKit.UI;

/// <summary>Reads the finger on a rectangle of a canvas. Dragging out of the rectangle ends a touch as lifting does.</summary>
public sealed class TouchPanel : TouchHandler
{
    /// <summary>It needs a graphic that stops the pointer; a clear image will do.</summary>
    public required Widget TargetPanel { get; set; }

    public static void AddTriger(EventTrigger trigger, PointerEventType type, Action<PointerEvent> callback) =>
        trigger.On(type, callback);

    /// <summary>The widget's rectangle on the screen, with y measured down from the top edge.</summary>
    public static Rect RectTransformToScreenSpace(Widget rectTransform)
    {
        var rect = rectTransform.ScreenRect;
        return rect with { Y = Screen.Height - rect.Max.Y };
    }

    /// <summary>A point measured from the screen's top left, as a share of the target from its top left.</summary>
    public Vector2 ScreenSpaceToRelative(Vector2 pos)
    {
        var rect = RectTransformToScreenSpace(TargetPanel);
        return (pos - rect.Min) / rect.Size;
    }

    protected override void Start()
    {
        var trigger = TargetPanel.Find<EventTrigger>() ?? TargetPanel.Add(new EventTrigger());
        AddTriger(trigger, PointerEventType.Down, _ => Press());
        AddTriger(trigger, PointerEventType.Up, _ => TouchUp());
        AddTriger(trigger, PointerEventType.Exit, Leave);
    }

    protected override void TearDown() => TargetPanel.Find<EventTrigger>()?.Entries.Clear();

    private void Press()
    {
        if (IsRunning)
            TouchDown();
    }

    // A finger that leaves without crossing the edge has had the panel covered or switched off under it.
    private void Leave(PointerEvent pointer)
    {
        if (TargetPanel.ScreenRect.Contains(pointer.Position))
            Interrupt();
        else
            TouchUp();
    }
}
