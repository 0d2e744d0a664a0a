namespace Engine.Pictures;

/// <summary>
/// Something flat to show. It never changes and has no resolution: the renderer makes its pixels at the size at which it is
/// shown, and keeps them for as long as that instance is in use.
/// </summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The size that it was designed at, in screen units.</summary>
    public Vector2 Size { get; } = size;
}
