using Engine.Graphics;

namespace Game.Content.Models.Kit;

/// <summary>
/// A piece of a model. <see cref="Shapes"/> makes it white, matt and at the origin; each method here returns a changed copy,
/// so calls apply in the order in which they are written. <see cref="MeshBuilder"/> turns pieces into a mesh.
/// </summary>
public sealed class Shape
{
    internal Shape(Vector3[] points, Face[] faces, Color[]? shades = null)
    {
        (Points, Faces, Shades) = (points, faces, shades ?? new Color[points.Length]);
        if (shades is null)
            Array.Fill(Shades, Color.White);
    }

    internal Vector3[] Points { get; }

    internal Face[] Faces { get; }

    /// <summary>For each point, what the colour of its faces is multiplied by.</summary>
    internal Color[] Shades { get; }

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Deformed(point => point + offset);

    /// <summary>Turns it about the origin, in degrees: about z first, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Deformed(point => Vector3.Transform(point, rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z)
    {
        var scaled = Deformed(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>Moves every point, as for a curled brim or a bent tip. The normals follow.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) => new(Array.ConvertAll(Points, move.Invoke), Faces, Shades);

    public Shape InsideOut() => WithFaces(face => face.Reversed);

    /// <summary>This shape and its mirror image on the other side of x = 0.</summary>
    public Shape Paired() => Shapes.Group(this, Scaled(-1, 1, 1));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turned(0, 360f * i / count, 0));

    public Shape Painted(Color color) => WithFaces(face => face with { Color = color });

    /// <summary>Gives each face the colour for its centre, with crisp borders.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => WithFaces(face => face with { Color = colorAt(face.Center(Points)) });

    /// <summary>Gives each face the colour for its row (along the profile or path) and column (round it).</summary>
    public Shape Patterned(Func<int, int, Color> colorAt) =>
        WithFaces(face => face with { Color = colorAt(face.Row, face.Column) });

    /// <summary>Stripes that run lengthwise, each <paramref name="width"/> segments wide, as on a beach ball.</summary>
    public Shape Striped(int width, params Color[] colors) => Patterned((_, column) => colors[column / width % colors.Length]);

    /// <summary>Bands that run round, each <paramref name="width"/> rows wide, as on a bee.</summary>
    public Shape Banded(int width, params Color[] colors) => Patterned((row, _) => colors[row / width % colors.Length]);

    /// <summary>Multiplies the paint by a colour that blends from point to point.</summary>
    public Shape Shaded(Func<Vector3, Color> colorAt) => new(Points, Faces, Array.ConvertAll(Points, colorAt.Invoke));

    /// <summary>Paints it in a blend from its lowest point to its highest.</summary>
    public Shape Faded(Color bottom, Color top)
    {
        var (low, high) = (Points.Min(point => point.Y), Points.Max(point => point.Y));
        return Painted(Color.White).Shaded(point => Color.Lerp(bottom, top, high > low ? (point.Y - low) / (high - low) : 0));
    }

    public Shape Glossy(float gloss = 1) => WithFaces(face => face with { Gloss = gloss });

    /// <summary>For details that an outline would swallow, such as eyes and spots. It also halves their cost.</summary>
    public Shape Unlined() => WithFaces(face => face with { Outlined = false });

    /// <summary>Drops the faces whose centre meets the condition: those that nobody sees, or an opening.</summary>
    public Shape Without(Func<Vector3, bool> unwanted) =>
        new(Points, Array.FindAll(Faces, face => !unwanted(face.Center(Points))), Shades);

    private Shape WithFaces(Converter<Face, Face> change) => new(Points, Array.ConvertAll(Faces, change), Shades);
}
