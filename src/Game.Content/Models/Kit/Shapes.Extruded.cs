namespace Game.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>An outline in the XY plane, given a thickness along z and a bevelled edge, like a biscuit.</summary>
    public static Shape Slab(Vector2[] outline, float thickness, float bevel = 0.012f)
    {
        var rim = Outlines.Anticlockwise(outline);
        var (inset, count) = (Outlines.Inset(rim, bevel), rim.Length);
        Vector3[] points =
        [
            .. inset.Select(point => point.AtZ(-thickness / 2)),
            .. rim.Select(point => point.AtZ()),
            .. inset.Select(point => point.AtZ(thickness / 2)),
        ];

        List<Face> faces = [];
        foreach (var face in Fill(rim))
            faces.AddRange(face, face.Reversed.Shifted(2 * count));
        for (var i = 0; i < count; i++)
        {
            var edge = new Face(i, (i + 1) % count, count + (i + 1) % count, count + i);
            faces.AddRange(edge, edge.Shifted(count));
        }

        return new Shape(points, [.. faces]);
    }

    /// <summary>An outline round the origin, blown up like a cushion. All of it must be in sight of the origin.</summary>
    public static Shape Cushion(Vector2[] outline, float thickness)
    {
        var rim = Outlines.Anticlockwise(outline);
        (float Size, float Depth)[] layers = [(0, 1), (0.65f, 0.7f), (1, 0), (0.65f, -0.7f), (0, -1)];
        return Surface(layers.Length - 1, rim.Length, (row, column) =>
            (rim[column % rim.Length] * layers[row].Size).AtZ(layers[row].Depth * thickness / 2));
    }

    /// <summary>An outline in the XY plane, filled and seen from negative z only: the cheapest emblem or marking.</summary>
    public static Shape Patch(Vector2[] outline)
    {
        var rim = Outlines.Anticlockwise(outline);
        return new Shape(Array.ConvertAll(rim, point => point.AtZ()), [.. Fill(rim)]).Unlined();
    }

    // Snips off one corner after another that holds no other point.
    private static List<Face> Fill(Vector2[] rim)
    {
        List<int> left = [.. Enumerable.Range(0, rim.Length)];
        List<Face> faces = [];
        while (left.Count >= 3)
        {
            var ear = Math.Max(0, left.FindIndex(corner => IsEar(CornerAt(left.IndexOf(corner)))));
            faces.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }

        return faces;

        Face CornerAt(int i)
        {
            var next = left[(i + 1) % left.Count];
            return new Face(next, left[i], left[(i + left.Count - 1) % left.Count], next);
        }

        bool IsEar(Face face) => IsRightOf(face.A, face.B, face.C) && !left.Exists(point =>
            point != face.A && point != face.B && point != face.C
            && !IsRightOf(face.B, face.A, point) && !IsRightOf(face.C, face.B, point) && !IsRightOf(face.A, face.C, point));

        bool IsRightOf(int from, int to, int point) => Vector2.Cross(rim[to] - rim[from], rim[point] - rim[from]) < -1e-9f;
    }
}
