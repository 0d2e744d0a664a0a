namespace Game.Board;

public sealed record BoardSettings
{
    public required int Width { get; init; }

    public required int Height { get; init; }

    /// <summary>The side of one cell, in world units.</summary>
    public required float RectSize { get; init; }
}
