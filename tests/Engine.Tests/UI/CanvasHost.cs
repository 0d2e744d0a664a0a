using Engine.UI;

namespace Engine.Tests.UI;

internal static class CanvasHost
{
    /// <summary>Puts the widgets on a canvas of their own that hears the pointer, and lays them out.</summary>
    public static Canvas Show(this HeadlessHost host, int order, params IEnumerable<SceneObject> widgets)
    {
        var canvas = host.Add(Canvas.Create("Canvas", order).With(new EventSystem()).Holding(widgets)).Get<Canvas>();
        host.Step();
        return canvas;
    }

    public static Widget Box(string name, float width = 100, float height = 100) =>
        new Widget(name, width, height).With(new Image());
}
