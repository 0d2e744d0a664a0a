namespace Engine.Graphics;

/// <summary>How a mesh is shaded.</summary>
public sealed record Material
{
    public static Material Toon { get; } = new();

    /// <summary>Multiplies the vertex colours; with an alpha below 1 the mesh is translucent.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Covers the vertex colours by as much as its alpha, as for a silhouette.</summary>
    public Color Overlay { get; init; } = Color.Clear;

    public bool Lit { get; init; } = true;

    /// <summary>
    /// For what flies by too fast to be studied. The renderer may then keep one picture of it, light and all, for as long as it
    /// shows the camera the same side, however it moves, shrinks or spins.
    /// </summary>
    public bool IsFleeting { get; init; }

    /// <summary>In world units; 0 draws none.</summary>
    public float OutlineWidth { get; init; } = 0.024f;

    public Color OutlineColor { get; init; } = Color.Hex(0x33204A);
}
