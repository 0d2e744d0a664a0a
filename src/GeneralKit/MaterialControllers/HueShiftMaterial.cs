using Engine.Graphics;

namespace GeneralKit.MaterialControllers;

/// <summary>Turns the colours of a sprite and of a shape round the colour wheel. Either may be left out.</summary>
public sealed class HueShiftMaterial(float startHue = 0) : Component
{
    public Sprite? Renderer { get; init; }

    public MeshRenderer? SpriteShapeRenderer { get; init; }

    /// <summary>1 is a full turn. The renderers keep their own hue until the first write.</summary>
    public float CurrentHue
    {
        get;
        set
        {
            field = value;
            Renderer?.HueShift = value;
            SpriteShapeRenderer?.HueShift = value;
        }
    } = startHue;
}
