using Engine.Graphics;

namespace Game.Content.Models.Kit;

/// <summary>
/// Merges shapes into one mesh. Faces that meet share a normal whatever their colours, so an outline drawn as a swollen hull
/// has no cracks; and large faces outweigh small ones, so flat sides stay flat beside a rounded edge.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Shape _shape;
    private readonly Vector3[] _normals;
    private readonly List<Vertex> _vertices;
    private readonly List<int> _indices;

    // For each point, the vertex last made of it: neighbouring faces mostly have one colour and can share it.
    private readonly int[] _latestVertex;

    private MeshBuilder(Shape shape)
    {
        _shape = shape;

        // Two triangles a face, and mostly a vertex a point: the lists seldom grow.
        (_vertices, _indices) = (new(shape.Points.Length), new(shape.Faces.Length * 6));
        _normals = new Vector3[shape.Points.Length];
        _latestVertex = new int[shape.Points.Length];
        Array.Fill(_latestVertex, -1);
    }

    public static Mesh Build(params IEnumerable<Shape> shapes) => new MeshBuilder(Shapes.Group(shapes)).Merge();

    /// <summary>The mesh of a model that is made when it is first needed.</summary>
    public static Lazy<Mesh> Lazy(Func<Shape> model) => Lazily.Made(() => Build(model()));

    private Mesh Merge()
    {
        foreach (var face in _shape.Faces)
            AddToNormals(face);

        AddFaces(outlined: true);
        var outlinedIndexCount = _indices.Count;
        AddFaces(outlined: false);
        return new Mesh([.. _vertices], [.. _indices]) { OutlinedIndexCount = outlinedIndexCount };
    }

    private void AddToNormals(Face face)
    {
        var facing = face.Facing(_shape.Points);
        ReadOnlySpan<int> corners = [face.A, face.B, face.C, face.D];
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners.IndexOf(corners[i]) == i)
                _normals[corners[i]] += facing;
        }
    }

    private void AddFaces(bool outlined)
    {
        foreach (var face in _shape.Faces)
        {
            if (face.Outlined != outlined)
                continue;

            AddTriangle(face, face.A, face.B, face.C);
            AddTriangle(face, face.A, face.C, face.D);
        }
    }

    private void AddTriangle(Face face, int a, int b, int c)
    {
        if (a != b && b != c && c != a)
            _indices.AddRange(VertexOf(face, a), VertexOf(face, b), VertexOf(face, c));
    }

    private int VertexOf(Face face, int point)
    {
        var color = (face.Color * _shape.Shades[point]).WithAlpha(face.Gloss);
        if (_latestVertex[point] >= 0 && _vertices[_latestVertex[point]].Color == color)
            return _latestVertex[point];

        var length = _normals[point].Length();
        _vertices.Add(new Vertex(_shape.Points[point], length > 0 ? _normals[point] / length : Vector3.UnitY, color));
        return _latestVertex[point] = _vertices.Count - 1;
    }
}
