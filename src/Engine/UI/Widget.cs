namespace Engine.UI;

/// <summary>
/// A rectangle anchored in its parent's. In a canvas a world unit is a screen unit, so its position is a point on the screen.
/// </summary>
public sealed class Widget(string name, float width = 0, float height = 0) : SceneObject(name)
{
    /// <summary>Where the rectangle hangs, as a share of the parent's. Anchors that lie apart stretch it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that its position names, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set; } = new(width, height);

    /// <summary>A layout group on the parent leaves it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => ExtraSize + AnchorSpan;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.Between(-size * Pivot, size - size * Pivot);
        }
    }

    /// <summary>Where the rectangle lies on the screen, if it is not turned.</summary>
    public Rect ScreenRect => Rect.Between(ToWorld(Rect.Min.AtZ()).XY(), ToWorld(Rect.Max.AtZ()).XY());

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).AtZ();
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    private Rect Frame => Parent is Widget parent ? parent.Rect : Find<Canvas>() is null ? default : Screen.Bounds;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * Frame.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var frame = Frame;
            return frame.Min + frame.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }
}
