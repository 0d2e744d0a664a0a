using Engine.Graphics;

namespace Game.Content.Models.Kit;

/// <summary>Four points of a <see cref="Shape"/>; a triangle names one of them twice.</summary>
internal readonly record struct Face(int A, int B, int C, int D)
{
    public int Row { get; init; }

    public int Column { get; init; }

    public Color Color { get; init; } = Color.White;

    public float Gloss { get; init; }

    public bool Outlined { get; init; } = true;

    public Face Reversed => this with { B = D, D = B };

    public Face Shifted(int by) => this with { A = A + by, B = B + by, C = C + by, D = D + by };

    public Vector3 Center(Vector3[] points) => (points[A] + points[B] + points[C] + points[D]) / 4;

    /// <summary>Points to the front, and is the longer the larger the face is.</summary>
    public Vector3 Facing(Vector3[] points) => Vector3.Cross(points[C] - points[A], points[D] - points[B]);
}
