using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>A mesh as one frame sees it.</summary>
internal readonly record struct Model(MeshBuffers Buffers, Material Material, float HueShift, Matrix4x4 ToView)
{
    public Vector3 Center => Vector3.Transform(Buffers.Center, ToView);

    public float LargestScale =>
        MathF.Sqrt(Math.Max(Axis(0).LengthSquared(), Math.Max(Axis(1).LengthSquared(), Axis(2).LengthSquared())));

    public float Radius => Buffers.Radius * LargestScale + Material.OutlineWidth;

    /// <summary>A model that shrinks away takes its outline with it instead of leaving a blot.</summary>
    public float OutlineWidth => Material.OutlineWidth * Math.Min(1, 3 * LargestScale);

    public float Opacity => Math.Min(1, Material.Tint.A);

    public Vector3 Axis(int index) => ToView.GetRow(index).AsVector3();
}
