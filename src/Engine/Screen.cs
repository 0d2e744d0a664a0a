namespace Engine;

/// <summary>
/// The surface that the game draws on and points at, with its origin at the bottom left. Its size never changes: the host
/// scales it to the window.
/// </summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that nothing of the device hides.</summary>
    public static Rect SafeArea => World.Current.SafeArea;
}
