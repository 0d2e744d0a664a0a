/*
 * Reports the union of its entries' types as what it hears, and runs the callbacks whose type
 * equals the event's, in the order added.
 */
namespace Engine.UI;

/// <summary>A table of callbacks for the pointer events of its object.</summary>
public sealed class EventTrigger : Component, IPointerListener
{
    public List<(PointerEventType Type, Action<PointerEvent> Callback)> Entries { get; } = [];

    PointerEventType IPointerListener.Hears
    {
        get
        {
            var types = PointerEventType.None;
            foreach (var entry in Entries)
                types |= entry.Type;
            return types;
        }
    }

    public EventTrigger On(PointerEventType type, Action<PointerEvent> callback)
    {
        Entries.Add((type, callback));
        return this;
    }

    void IPointerListener.OnPointer(PointerEvent pointer)
    {
        // Goes by index because a callback may call On, which would make a foreach throw.
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Type == pointer.Type)
                Entries[i].Callback(pointer);
        }
    }
}
