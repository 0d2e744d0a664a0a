namespace Engine.Graphics;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Toon;

    /// <summary>Turns this renderer's colours round the colour wheel; 1 is a full turn.</summary>
    public float HueShift { get; set; }
}
