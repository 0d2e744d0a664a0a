namespace Engine.UI;

/// <summary>Shows everything below its object over the scene: parents first, then their children in order.</summary>
public sealed class Canvas : Component
{
    /// <summary>A higher order lies in front. Among equals, so does the canvas that was switched on last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>While off, the canvas looks the same and still stops the pointer, but nothing in it answers.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>A widget that covers the screen and carries a canvas.</summary>
    public static Widget Create(string name, int sortingOrder = 0) =>
        new Widget(name).Stretched().With(new Canvas { SortingOrder = sortingOrder });

    protected override void Enable() => Canvases.Current.Add(this);

    protected override void Disable() => Canvases.Current.Remove(this);
}
