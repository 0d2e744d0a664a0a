/*
 * Works in two steps, since the view depends on the camera that the first one finds. Walk flattens
 * the tree of active objects into a list of drawables with their world matrices, and notes the
 * camera. LookThrough then takes that list through the view and refills Scenery and Moving, so it
 * must follow a Walk of the same frame.
 */
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>Walks the stage once a frame, and parts what the camera sees into scenery and things that may move.</summary>
internal sealed class SceneSurvey(MeshPainter meshes)
{
    private readonly List<(Component Source, Matrix4x4 ToWorld, bool IsScenery)> _found = [];

    /// <summary>The last running camera in the order of the stage.</summary>
    public Camera? Camera { get; private set; }

    public DrawList Scenery { get; } = new();

    public DrawList Moving { get; } = new();

    public void Walk(Stage stage)
    {
        Camera = null;
        _found.Clear();
        Visit(stage.Roots, Matrix4x4.Identity, isScenery: false);
    }

    public void LookThrough(in View view, Quaternion cameraRotation)
    {
        Scenery.Begin(cameraRotation);
        Moving.Begin(cameraRotation);
        foreach (var (source, toWorld, isScenery) in _found)
        {
            var list = isScenery ? Scenery : Moving;
            if (source is QuadRenderer quads)
            {
                // Quads are added with their depth in the view alone, without the visibility test
                // that meshes get.
                list.Add(quads, Vector3.Transform(toWorld.Translation, view.FromWorld).Z);
            }
            else if (source is MeshRenderer { Mesh.TriangleCount: > 0, Material.Tint.A: > 0 } renderer)
            {
                var model = new Model(
                    meshes.BuffersOf(renderer.Mesh), renderer.Material, renderer.HueShift, toWorld * view.FromWorld);
                if (view.Sees(model.Center, model.Radius))
                    list.Add(renderer, model);
            }
        }

        Moving.Sort();
    }

    private void Visit(IReadOnlyList<SceneObject> nodes, in Matrix4x4 parentToWorld, bool isScenery)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            // An inactive object takes its whole subtree out, and a running Scenery marks all
            // below it too. The local matrix comes first: an object at x = 1 under a parent moved
            // to x = 5 lands at 6.
            if (nodes[i] is { IsActiveInScene: true } node)
                Visit(node, node.LocalMatrix * parentToWorld, isScenery || node.Find<Scenery>() is { IsRunning: true });
        }
    }

    private void Visit(SceneObject node, in Matrix4x4 toWorld, bool isScenery)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Camera { IsRunning: true } camera)
                Camera = camera;
            else if (node.Components[i] is (MeshRenderer or QuadRenderer) and { IsRunning: true } drawable)
                _found.Add((drawable, toWorld, isScenery));
        }

        // Children come after the object's own components, so a running camera below replaces one
        // found here.
        Visit(node.Children, toWorld, isScenery);
    }
}
