using Engine.Graphics;

namespace Engine.Pictures;

/// <summary>A square picture of a model, turned to a pose and fitted to the frame, shaded as it would be in a scene.</summary>
public sealed class Portrait(Lazy<Mesh> mesh, Quaternion pose) : Picture(new Vector2(256))
{
    public Mesh Mesh => mesh.Value;

    public Quaternion Pose => pose;
}
