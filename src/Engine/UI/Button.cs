using Engine.Graphics;
using static Engine.UI.PointerEventType;

namespace Engine.UI;

/// <summary>
/// Is clicked through any graphic on or below its widget that stops the pointer. It swells under the pointer and sinks when
/// pressed, but only as it is drawn: the widget's own scale stays free for animations.
/// </summary>
public sealed class Button : UIComponent, IPointerListener
{
    private const float HoverSwell = 0.04f;
    private const float PressSwell = -0.06f;
    private const float Responsiveness = 28;
    private static readonly Color PressedTint = new(0.88f, 0.86f, 0.92f);
    private static readonly Color DisabledTint = new(0.86f, 0.82f, 0.92f, 0.45f);

    private Subject<Unit> _clicks = new();
    private bool _hovered;
    private bool _pressed;
    private float _swell;

    /// <summary>A click on any button, after that button's own subscribers have heard it.</summary>
    public static IObservable<Button> OnAnyClick => AllClicks;

    public IObservable<Unit> OnClick => _clicks;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Owner);

    /// <summary>The button's own picture.</summary>
    public Image Image => Owner.Get<Image>();

    PointerEventType IPointerListener.Hears => Enter | Exit | Down | Up | Click;

    // Keyed by a type of its own, so that no other subject of buttons in the world hears the clicks or fakes one.
    private static Subject<Button> AllClicks => World.Current.Shared<ClickRelay>().Clicks;

    /// <summary>Drops every subscriber of <see cref="OnClick"/>. A click under way still reaches them all.</summary>
    public void RemoveAllListeners() => _clicks = new Subject<Unit>();

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        if (pointer.Type is Enter or Exit)
            _hovered = pointer.Type == Enter;
        else if (pointer.Type is Down or Up)
            _pressed = pointer.Type == Down;
        else if (IsInteractable)
            PublishClick();
    }

    internal CanvasPen Dress(in CanvasPen pen)
    {
        var tint = IsInteractable ? Color.Lerp(Color.White, PressedTint, Math.Max(0, _swell / PressSwell)) : DisabledTint;
        var swelling = Matrix3x2.CreateScale(1 + _swell, Widget.Rect.Center);
        return pen with { Transform = swelling * pen.Transform, Tint = pen.Tint * tint };
    }

    protected internal override void Update()
    {
        var target = !_hovered || !IsInteractable ? 0 : _pressed ? PressSwell : HoverSwell;
        var gap = (_swell - target) * MathF.Exp(-Responsiveness * Time.UnscaledDelta);
        _swell = Math.Abs(gap) < 1e-4f ? target : target + gap;
    }

    protected override void Disable() => _swell = 0;

    private void PublishClick()
    {
        _clicks.Publish();
        AllClicks.OnNext(this);
    }

    private sealed class ClickRelay
    {
        public Subject<Button> Clicks { get; } = new();
    }
}
