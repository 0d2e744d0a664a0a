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
}
