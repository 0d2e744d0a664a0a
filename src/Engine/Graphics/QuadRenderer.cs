namespace Engine.Graphics;

/// <summary>A component that shows flat pictures in the world. Its quads are drawn in the order in which it adds them.</summary>
public abstract class QuadRenderer : Component
{
    public QuadLayer Layer { get; init; } = QuadLayer.World;

    /// <summary>
    /// Within a layer, higher orders are drawn later; equal ones from far to near, and then in the order of the tree.
    /// </summary>
    public int Order { get; init; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>Called for each picture drawn while the component runs. It must change nothing in the scene.</summary>
    public abstract void AddQuads(QuadBatch batch);
}
