namespace Engine.UI;

public static class WidgetBuilding
{
    /// <summary>Puts the widget's pivot (its centre, unless changed) at an offset from a point of its parent.</summary>
    public static Widget Anchored(this Widget widget, Vector2 anchor, float x = 0, float y = 0)
    {
        (widget.AnchorMin, widget.AnchorMax, widget.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return widget;
    }

    public static Widget Pivoted(this Widget widget, Vector2 pivot)
    {
        widget.Pivot = pivot;
        return widget;
    }

    /// <summary>Makes the widget fill its parent, but for a margin on each side.</summary>
    public static Widget Stretched(this Widget widget, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (widget.AnchorMin, widget.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
        widget.ExtraSize = -new Vector2(left + right, top + bottom);
        widget.AnchoredPosition = new Vector2(left, bottom) + widget.ExtraSize * widget.Pivot;
        return widget;
    }
}
