using Engine.Graphics;
using Engine.UI;

namespace Engine.Desktop.Rendering;

/// <summary>
/// A tiny scene with one of everything. Drivers compile a shader when it is first drawn with, so drawing this at the start saves
/// a hitch later.
/// </summary>
internal static class Rehearsal
{
    private const float Distance = 10;

    public static View View => new(Matrix4x4.CreateTranslation(0, 0, Distance), FocalLength: 100, 18, 30, Lighting.Daylight);

    public static CanvasQuad[] CanvasQuads()
    {
        var plain = new CanvasQuad(null, Screen.Size, Matrix3x2.Identity, Color.White, Rect.Between(default, Screen.Size));
        return [plain, plain with { Shine = 0.5f }];
    }

    public static void Fill(DrawList list, MeshPainter meshes)
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        var triangle = new Mesh(Array.ConvertAll(corners, corner => new Vertex(corner, -Vector3.UnitZ, Color.White)), [0, 1, 2]);
        list.Add(new MeshRenderer(triangle), new Model(meshes.BuffersOf(triangle), Material.Toon, 0, View.FromWorld));
        foreach (var layer in Enum.GetValues<QuadLayer>())
            list.Add(new SceneObject("Sprite").Add(new Sprite(null, 1, 1) { Layer = layer }), Distance);
    }
}
