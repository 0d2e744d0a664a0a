namespace Engine.Desktop.Gl;

/// <summary>Whole pixels, counted from the bottom left.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Max => Min + Size;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest rectangle that holds both corners.</summary>
    public static PixelRect Around(Vector2 min, Vector2 max)
    {
        var (left, bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        return new PixelRect(left, bottom, (int)MathF.Ceiling(max.X) - left, (int)MathF.Ceiling(max.Y) - bottom);
    }
}
