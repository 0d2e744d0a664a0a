using Engine.Input;
using static Engine.UI.PointerEventType;

namespace Engine.UI;

/// <summary>
/// Moves a taller child up and down by drag and wheel, on unscaled time. Its widget needs a graphic to be grabbed by, and a
/// <see cref="Clipper"/> to hide the rest of the content.
/// </summary>
public sealed class ScrollView : UIComponent, IPointerListener
{
    private const float Friction = 2.5f;
    private const float GlideRate = 18;
    private const float VelocitySmoothing = 20;

    private (float Pointer, float Offset)? _grab;
    private (float Now, float Target)? _glide;

    public required Widget Content { get; init; }

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep { get; init; } = 80;

    /// <summary>The content keeps moving after it is let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Of the content, in units a second upward.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far down the content the view is, from 0 at its top to 1 at its bottom.</summary>
    public float Progress => Limits is var (min, max) && max > min ? (Offset - min) / (max - min) : 0;

    PointerEventType IPointerListener.Hears => Down | BeginDrag | Drag | EndDrag | Wheel;

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Limit(value) };
    }

    private (float Min, float Max) Limits
    {
        get
        {
            var atTop = Offset + Widget.Rect.Max.Y - (Content.LocalPosition.Y + Content.Rect.Max.Y);
            return (atTop, atTop + Math.Max(0, Content.Size.Y - Widget.Size.Y));
        }
    }

    /// <summary>Glides to a <see cref="Progress"/>.</summary>
    public void ScrollTo(float progress) => GlideTo(float.Lerp(Limits.Min, Limits.Max, progress));

    /// <summary>Glides until a point of the screen that is on the content lies in the middle of the view.</summary>
    public void CenterOn(Vector2 screenPoint) => GlideTo(Offset + Widget.Rect.Center.Y - Owner.ToLocal(screenPoint.AtZ()).Y);

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        var y = Owner.ToLocal(pointer.Position.AtZ()).Y;
        switch (pointer.Type)
        {
            case Down:
                (Velocity, _glide) = (0, null);
                break;
            case BeginDrag:
                (_grab, _glide) = ((y, Offset), null);
                break;
            case Drag when _grab is { } grab:
                Follow(grab.Offset + y - grab.Pointer);
                break;
            case EndDrag:
                _grab = null;
                break;
            case Wheel when _grab is null:
                TurnWheel();
                break;
        }
    }

    internal void TurnWheel() => GlideTo((_glide?.Target ?? Offset) - PointerInput.Current.Wheel * WheelStep);

    protected internal override void LateUpdate()
    {
        if (_glide is { } glide)
            Glide(glide.Now, glide.Target);
        else if (_grab is null)
            Coast();
    }

    private float Limit(float offset) => Math.Clamp(offset, Limits.Min, Limits.Max);

    private void GlideTo(float offset) => (_glide, Velocity) = ((_glide?.Now ?? Offset, Limit(offset)), 0);

    // A glide keeps its own position, so that it arrives even while something else pulls at the content.
    private void Glide(float now, float target)
    {
        now = float.Lerp(target, now, MathF.Exp(-GlideRate * Time.UnscaledDelta));
        _glide = Math.Abs(target - now) < 0.5f ? null : (now, target);
        Offset = _glide is null ? target : now;
    }

    private void Follow(float offset)
    {
        var (before, seconds) = (Offset, Time.UnscaledDelta);
        Offset = offset;
        if (seconds > 0)
            Velocity = float.Lerp((Offset - before) / seconds, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
    }

    private void Coast()
    {
        Velocity = Inertia && Math.Abs(Velocity) > 1 ? Velocity * MathF.Exp(-Friction * Time.UnscaledDelta) : 0;
        var wanted = Offset + Velocity * Time.UnscaledDelta;
        Offset = wanted;
        if (Offset != wanted)
            Velocity = 0;
    }
}
