namespace Engine.Desktop.Rendering;

/// <param name="Position">In clip space.</param>
/// <param name="Place">In the texture.</param>
/// <param name="Extra">Two numbers whose meaning is up to the shader.</param>
/// <param name="Tint">Premultiplied.</param>
internal readonly record struct QuadVertex(Vector4 Position, Vector2 Place, Vector2 Extra, Vector4 Tint)
{
    public static Vector4 ToClip(Vector2 pixel, Vector2 viewportSize) => new(2 * pixel / viewportSize - Vector2.One, 0, 1);

    public static Vector4 Premultiply(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, additive ? 0 : alpha);
    }
}
