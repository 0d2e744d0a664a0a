namespace Engine.UI;

/// <summary>The canvases get pointer events for as long as one of these is running.</summary>
public sealed class EventSystem : Component
{
    public static EventSystem? Current => World.Current.Shared<PointerRouter>().Systems.FirstOrDefault();

    /// <summary>The object whose listener a press at a point of the screen would reach, or null.</summary>
    public static SceneObject? PressedAt(Vector2 point) => PointerRouter.PressedAt(point);

    protected override void Enable() => World.Current.Shared<PointerRouter>().Systems.Add(this);

    protected override void Disable() => World.Current.Shared<PointerRouter>().Systems.Remove(this);
}
