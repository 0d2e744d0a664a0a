namespace Engine.UI;

[Flags]
public enum PointerEventType
{
    None = 0,
    Enter = 1,
    Exit = 2,
    Down = 4,
    Up = 8,
    Click = 16,
    BeginDrag = 32,
    Drag = 64,
    EndDrag = 128,
    Wheel = 256,
}

/// <param name="Position">Where the pointer is on the screen; for the beginning of a drag, where it went down.</param>
public readonly record struct PointerEvent(PointerEventType Type, Vector2 Position);

/// <summary>A component that hears the pointer on its object's graphic and on those below it.</summary>
public interface IPointerListener
{
    /// <summary>The events that it takes; the others travel on to its parents.</summary>
    PointerEventType Hears { get; }

    void OnPointer(PointerEvent pointer);
}
