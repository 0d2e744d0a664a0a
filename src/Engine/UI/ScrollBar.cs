using static Engine.UI.PointerEventType;

namespace Engine.UI;

/// <summary>An upright track for a scroll view: a press or drag on it goes straight to that part of the content.</summary>
public sealed class ScrollBar : UIComponent, IPointerListener
{
    public required ScrollView View { get; init; }

    /// <summary>A child that travels from the top edge of the track to its bottom edge.</summary>
    public required Widget Thumb { get; init; }

    PointerEventType IPointerListener.Hears => Down | Drag | Wheel;

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        if (pointer.Type == Wheel)
            View.TurnWheel();
        else
            View.ScrollTo((Widget.Rect.Max.Y - Owner.ToLocal(pointer.Position.AtZ()).Y) / Widget.Size.Y);
    }

    protected internal override void LateUpdate() =>
        Thumb.AnchorMin = Thumb.AnchorMax = Thumb.AnchorMin with { Y = 1 - View.Progress };
}
