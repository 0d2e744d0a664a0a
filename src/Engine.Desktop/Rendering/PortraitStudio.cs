using Engine.Desktop.Gl;
using Engine.Graphics;
using Engine.Pictures;

namespace Engine.Desktop.Rendering;

internal static class PortraitStudio
{
    // The model is scaled to a width of 1, which the default outline suits, and seen through a long lens.
    private const float Distance = 20;
    private const float FrameWidth = 1.12f;

    /// <summary>The portrait at twice the size at which it is shown, so that filtering smooths its edges.</summary>
    public static Texture Shoot(Portrait portrait, int pixels, MeshPainter meshes)
    {
        var pose = Matrix4x4.CreateFromQuaternion(portrait.Pose);
        var (min, max) = MeshBuffers.Extent(portrait.Mesh, pose);
        var toView = pose
            * Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(1 / Math.Max(max.X - min.X, max.Y - min.Y))
            * Matrix4x4.CreateTranslation(0, 0, Distance);

        var side = 2 * pixels;
        var view = new View(Matrix4x4.Identity, side * Distance / FrameWidth, side, side, Lighting.Daylight);
        using var target = new RenderTarget(side, side);
        target.DrawInto(target.Area);
        GlState.Clear(Color.Clear);
        var model = new Model(meshes.BuffersOf(portrait.Mesh), Material.Toon with { OutlineWidth = 0.02f }, 0, toView);
        meshes.Draw(model, view.Projection * Matrix4x4.CreateScale(1, -1, 1), view.Ambient);
        return target.TakeColors();
    }
}
