namespace Engine.UI;

/// <param name="Position">Where the pointer is on the screen; for the beginning of a drag, where it went down.</param>
public readonly record struct PointerEvent(PointerEventType Type, Vector2 Position);
