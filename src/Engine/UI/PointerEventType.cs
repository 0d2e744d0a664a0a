/*
 * Gives each kind of pointer event its own bit, so one mask can name several.
 */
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
