/*
 * Draws a model in up to two passes over the same buffers: its surface, then, if the material has
 * an outline, the opposite faces swollen and in one flat colour. A Model carries buffers that
 * BuffersOf takes from the cache, and EndFrame hands that cache its budget. Shader values outlast
 * a draw, so Draw sets every located one anew for each model.
 */
using Engine.Desktop.Gl;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>Draws triangles: the toon-shaded surface, then the outline as the far side of a swollen copy.</summary>
internal sealed class MeshPainter
{
    /// <summary>
    /// 16 MiB, counted in bytes of vertices alone, without the indices.
    /// </summary>
    private const long Budget = 16 << 20;

    private readonly ShaderProgram _shader = new("mesh.vert", "mesh.frag");
    private readonly RecentCache<Mesh, MeshBuffers> _buffers = new(mesh => new MeshBuffers(mesh), buffers => buffers.Bytes);
    private readonly int _toView, _normalToView, _projection, _recolor, _swell, _ambient, _finish;

    public MeshPainter()
    {
        _toView = _shader.Locate("toView");
        _normalToView = _shader.Locate("normalToView");
        _projection = _shader.Locate("projection");
        _recolor = _shader.Locate("recolor");
        _swell = _shader.Locate("swell");
        _ambient = _shader.Locate("ambient");
        _finish = _shader.Locate("meshFinish");
    }

    public MeshBuffers BuffersOf(Mesh mesh) => _buffers.Get(mesh);

    public void Draw(in Model model, in Matrix4x4 projection, Color ambient, float opacity = 1)
    {
        // A model flattened to nothing along an axis has no inverse to turn its normals with, and
        // is not drawn.
        if (!Matrix4x4.Invert(model.ToView, out var fromView))
            return;

        var material = model.Material;
        // A mirroring transform or an upside-down projection each reverses the winding of
        // triangles; both together cancel out.
        var mirrored = model.ToView.GetDeterminant() * projection.M22 < 0;
        _shader.Use();
        GlState.Use(DepthUse.TestAndWrite, blend: opacity < 1);
        ShaderProgram.Set(_toView, model.ToView);
        // The transposed inverse keeps normals upright on their surface when the scale is uneven.
        ShaderProgram.Set(_normalToView, Matrix4x4.Transpose(fromView));
        ShaderProgram.Set(_projection, projection);
        ShaderProgram.Set(_ambient, new Vector4(Rgb(ambient), 1));

        GlState.KeepFaces(clockwise: !mirrored);
        ShaderProgram.Set(_swell, 0);
        ShaderProgram.Set(_recolor, Recolor(material, model.HueShift));
        ShaderProgram.Set(_finish, new Vector4(material.Lit ? 1 : 0, 1 - material.Overlay.A, opacity, 0));
        model.Buffers.DrawSurface();
        if (material.OutlineWidth <= 0)
            return;

        // Only faces turned away are kept, so the swollen copy shows as a rim and does not hide
        // the surface.
        GlState.KeepFaces(clockwise: mirrored);
        ShaderProgram.Set(_swell, model.OutlineWidth);
        ShaderProgram.Set(_recolor, Cover(material.OutlineColor.WithAlpha(1)));
        ShaderProgram.Set(_finish, new Vector4(0, 0, opacity, 0));
        model.Buffers.DrawOutlined();
    }

    public void EndFrame() => _buffers.EndFrame(Budget);

    /// <summary>
    /// Applied from left to right: tint, a turn of the hue about the grey axis, where 1 is a full
    /// circle, then the overlay, which is thus neither tinted nor turned.
    /// </summary>
    private static Matrix4x4 Recolor(Material material, float hueShift) =>
        Matrix4x4.CreateScale(Rgb(material.Tint))
        * Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), hueShift * MathF.Tau)
        * Cover(material.Overlay);

    /// <summary>
    /// Blends towards the colour by its alpha: 0.8 covered by 0.4 at alpha 0.25 gives 0.6 + 0.1 =
    /// 0.7. At alpha 1 nothing of the old colour is left.
    /// </summary>
    private static Matrix4x4 Cover(Color color) =>
        Matrix4x4.CreateScale(1 - color.A) * Matrix4x4.CreateTranslation(Rgb(color) * color.A);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
