namespace Engine.UI;

/// <summary>A component that hears the pointer on its object's graphic and on those below it.</summary>
public interface IPointerListener
{
    /// <summary>The events that it takes; the others travel on to its parents.</summary>
    PointerEventType Hears { get; }

    void OnPointer(PointerEvent pointer);
}
