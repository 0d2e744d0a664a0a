namespace Engine.UI;

/// <summary>A component that belongs on a <see cref="UI.Widget"/>.</summary>
public abstract class UIComponent : Component
{
    public Widget Widget => Owner as Widget ?? throw new InvalidOperationException($"{Owner.Name} is not a widget");
}
