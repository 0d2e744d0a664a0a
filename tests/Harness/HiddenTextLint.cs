using Engine.Graphics;

namespace Harness;

/// <summary>
/// Reads the texts that stand in the world as the running camera shows them: no model in front of one may hide any part of
/// its lines. Each model is projected triangle by triangle, swollen by its outline, so that what counts is its silhouette as
/// drawn and not the box around it.
/// </summary>
public static class HiddenTextLint
{
    /// <summary>What is hidden in the picture that the world shows now, one line for each text and model.</summary>
    public static SortedSet<string> Faults()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        if (RunningCamera() is not { } camera)
            return faults;

        var texts = ShownTexts(camera).ToList();
        if (texts.Count == 0)
            return faults;

        foreach (var model in World.Current.Stage.FindAll<MeshRenderer>().Where(IsDrawn))
        {
            var silhouette = Silhouette(model, camera);
            foreach (var text in texts.Where(text => silhouette.Any(triangle => triangle.Hides(text))))
                faults.Add($"\"{text.Label.Text}\" at {Place(text.Box)} lies under \"{NameOf(model.Owner)}\"");
        }

        return faults;
    }

    // A model's own object is often a plain "Model" or a part such as "Head": the objects above it tell whose it is.
    private static string NameOf(SceneObject node) =>
        string.Join('/', new[] { node.Parent?.Parent, node.Parent, node }.OfType<SceneObject>().Select(part => part.Name));

    private static string Place(Rect box) => $"({box.Center.X:0}, {box.Center.Y:0})";

    /// <summary>The last running camera in the order of the stage, which is the one whose picture is shown.</summary>
    private static Camera? RunningCamera() => World.Current.Stage.FindAll<Camera>().LastOrDefault(camera => camera.IsRunning);

    private static bool IsDrawn(MeshRenderer model) =>
        model is { IsRunning: true, Mesh.TriangleCount: > 0, Material.Tint.A: > 0 };

    /// <summary>The room that each label's lines take on the screen, and how far it stands from the camera.</summary>
    private static IEnumerable<ShownText> ShownTexts(Camera camera)
    {
        var batch = new QuadBatch();
        batch.Begin(camera.Owner.Rotation);

        // A text on the top layer is drawn over the whole world, which can hide none of it.
        var labels = World.Current.Stage.FindAll<WorldLabel>()
            .Where(label => label is { IsRunning: true, Tint.A: > 0 } && label.Layer != QuadLayer.Top);
        foreach (var label in labels)
        {
            var before = batch.Quads.Length;
            label.AddQuads(batch);
            if (batch.Quads.Length == before)
                continue;

            var quad = batch.Quads[before];
            var center = (quad.BottomLeft + quad.TopRight) / 2;
            var distance = camera.Owner.ToLocal(center).Z;
            var corners = new[] { quad.BottomLeft, quad.BottomRight, quad.TopRight, quad.TopLeft }.Select(camera.ToScreen).ToList();
            var picture = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

            // The picture has a margin for accents and the shadow; the lines and their outline fill the middle of it.
            var lines = Rect.Around(picture.Center, picture.Size * label.Block.Size / label.Block.Picture.Size);
            if (distance > 0 && lines.Overlaps(Screen.Bounds))
                yield return new ShownText(label, lines, distance);
        }
    }

    /// <summary>The triangles of the model on the screen, with the distance of each one's farthest corner.</summary>
    private static List<Triangle> Silhouette(MeshRenderer model, Camera camera)
    {
        var toWorld = model.Owner.WorldMatrix;
        var scale = model.Owner.WorldScale;
        var swell = model.Material.OutlineWidth * Math.Min(1, 3 * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        var vertices = model.Mesh.Vertices;
        var projected = new (Vector2 Point, float Distance)[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var normal = Vector3.TransformNormal(vertices[i].Normal, toWorld);
            var world = Vector3.Transform(vertices[i].Position, toWorld)
                + (normal.LengthSquared() > 0 ? Vector3.Normalize(normal) * swell : Vector3.Zero);
            projected[i] = (camera.ToScreen(world), camera.Owner.ToLocal(world).Z);
        }

        var triangles = new List<Triangle>(model.Mesh.TriangleCount);
        var indices = model.Mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (projected[indices[i]], projected[indices[i + 1]], projected[indices[i + 2]]);

            // Behind the camera a corner has no place on the screen, and the renderer clips such a triangle away; one seen
            // edge on covers nothing.
            var isSeen = Math.Min(a.Distance, Math.Min(b.Distance, c.Distance)) > 0;
            if (isSeen && Triangle.Cross(b.Point - a.Point, c.Point - a.Point) != 0)
                triangles.Add(new Triangle(a.Point, b.Point, c.Point, Math.Max(a.Distance, Math.Max(b.Distance, c.Distance))));
        }

        return triangles;
    }

    private readonly record struct ShownText(WorldLabel Label, Rect Box, float Distance);

    private readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C, float Farthest)
    {
        /// <summary>
        /// Wholly nearer than the text, and some of it lies on the text's box. A triangle that reaches behind the text is left
        /// out, so a text sunk into a model would go unreported; the texts of the game stand clear of what holds them.
        /// </summary>
        public bool Hides(ShownText text) => Farthest < text.Distance && Overlaps(text.Box);

        public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

        // Two convex shapes are apart only if some edge of one has the other wholly on its outer side.
        private bool Overlaps(Rect box)
        {
            var min = Vector2.Min(A, Vector2.Min(B, C));
            var max = Vector2.Max(A, Vector2.Max(B, C));
            if (max.X <= box.X || min.X >= box.Max.X || max.Y <= box.Y || min.Y >= box.Max.Y)
                return false;

            Vector2[] corners = [box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)];
            return !Separates(A, B, C, corners) && !Separates(B, C, A, corners) && !Separates(C, A, B, corners);
        }

        // The edge from start to end, with the triangle's third corner on its inner side.
        private static bool Separates(Vector2 start, Vector2 end, Vector2 inner, Vector2[] corners)
        {
            var side = Cross(end - start, inner - start);
            return side != 0 && corners.All(corner => Cross(end - start, corner - start) * side <= 0);
        }
    }
}
