namespace Engine.UI;

/// <summary>A component that draws in the canvas that its object is in, over its parents and under its children.</summary>
public interface ICanvasDrawable
{
    void Draw(in CanvasPen pen);
}
