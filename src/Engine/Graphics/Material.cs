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

    /// <summary>In world units; 0 draws none.</summary>
    public float OutlineWidth { get; init; } = 0.024f;

    public Color OutlineColor { get; init; } = Color.Hex(0x33204A);
}
