using Engine.Input;
using static Engine.UI.PointerEventType;

namespace Engine.UI;

/// <summary>
/// Turns the pointer into events for the listeners nearest to the graphic under it. Whatever has heard an enter, a down or the
/// beginning of a drag also hears its end, even if it has been switched off since.
/// </summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;
    private const PointerEventType Hovering = Enter | Exit;
    private const PointerEventType Pressing = Down | Up | Click;
    private const PointerEventType Dragging = BeginDrag | Drag | EndDrag;

    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressedAt;
    private bool _dragBegun;

    public List<EventSystem> Systems { get; } = [];

    /// <summary>The object whose listener a press at a point of the screen would reach, or null.</summary>
    public static SceneObject? PressedAt(Vector2 point)
    {
        var hit = Canvases.Current.HitAt(point)?.Owner;
        return TakesInput(hit) ? ListenerAbove(hit, Pressing) : null;
    }

    public void Route(PointerInput pointer)
    {
        var hit = Systems.Count > 0 ? Canvases.Current.HitAt(pointer.Position)?.Owner ?? HeldOffScreen(pointer.Position) : null;
        if (!TakesInput(hit))
            hit = null;

        Hover(ListenerAbove(hit, Hovering));
        if (pointer.WentDown)
            Press(hit, pointer.Position);
        else if (_dragged is not null)
            Move(pointer.Position);
        if (pointer.WentUp)
            Release(hit);
        if (pointer.Wheel != 0)
            Send(ListenerAbove(hit, Wheel), Wheel);
    }

    private static bool TakesInput(SceneObject? node) =>
        node is not null && (node.Find<Canvas>()?.TakesInput ?? TakesInput(node.Parent));

    private static SceneObject? ListenerAbove(SceneObject? node, PointerEventType events)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and IPointerListener listener && (listener.Hears & events) != 0)
                    return node;
            }
        }

        return null;
    }

    private static void Send(SceneObject? node, PointerEventType type, Vector2? position = null)
    {
        if (node is null || node.IsDestroyed)
            return;

        var pointer = new PointerEvent(type, position ?? PointerInput.Current.Position);
        var isEnding = type is Exit or Up or EndDrag;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is IPointerListener listener && (listener.Hears & type) != 0 && (isEnding || component.IsRunning))
                Log.Guard((listener, pointer), static delivery => delivery.listener.OnPointer(delivery.pointer));
        }
    }

    // A mouse held down goes on reporting outside the window, and stays with a widget that reaches that far.
    private Widget? HeldOffScreen(Vector2 point) =>
        !Screen.Bounds.Contains(point) && _pressed is Widget { IsActiveInScene: true } held && held.ScreenRect.Contains(point)
            ? held
            : null;

    private void Hover(SceneObject? node)
    {
        if (node == _hovered)
            return;

        Send(_hovered, Exit);
        _hovered = node;
        Send(node, Enter);
    }

    private void Press(SceneObject? hit, Vector2 position)
    {
        (_pressed, _dragged) = (ListenerAbove(hit, Pressing), ListenerAbove(hit, Dragging));
        (_pressedAt, _dragBegun) = (position, false);
        Send(_pressed, Down);
    }

    private void Move(Vector2 position)
    {
        if (!_dragBegun && Vector2.Distance(position, _pressedAt) >= DragThreshold)
            StartDrag();
        if (_dragBegun)
            Send(_dragged, Drag);
    }

    private void StartDrag()
    {
        // A list that starts to scroll takes the press away from the button that it began on.
        if (_pressed != _dragged)
        {
            Send(_pressed, Up);
            _pressed = null;
        }

        _dragBegun = true;
        Send(_dragged, BeginDrag, _pressedAt);
    }

    private void Release(SceneObject? hit)
    {
        Send(_pressed, Up);
        if (_dragBegun)
            Send(_dragged, EndDrag);
        else if (_pressed == ListenerAbove(hit, Pressing))
            Send(_pressed, Click);
        (_pressed, _dragged, _dragBegun) = (null, null, false);
    }
}
