using Engine.Graphics;

namespace Engine.UI;

/// <summary>What a widget shows. Of several on one widget the later lie in front, and only the first can be hit.</summary>
public abstract class Graphic : UIComponent, ICanvasDrawable
{
    /// <summary>Multiplies everything that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its whole rectangle stops the pointer, however transparent, and hands it to the nearest listener above.</summary>
    public bool BlocksPointer { get; set; }

    protected float Shine => Owner.Find<ShineEffect>() is { Enabled: true } shine ? shine.Position : 0;

    public abstract void Draw(in CanvasPen pen);
}
