using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Resets the colours and depths of the viewport, and of nothing beside it, by drawing over it. Software GL does the same for
/// a clear that is clipped, but with shaders of its own, which cost it some 4 ms to prepare at each start; a quad of ours
/// takes shaders that are prepared anyway.
/// </summary>
internal sealed class Wipe(ShaderProgram picture) : IDisposable
{
    private readonly QuadBuffer _cover = new();
    private readonly Texture _anything = Texture.OfColors(1, 1);

    /// <param name="area">The viewport, which a driver without the means of overwriting depths clears instead.</param>
    public void Draw(PixelRect area)
    {
        if (!GlState.CanOverwriteDepths)
        {
            GlState.Clear(Color.Clear, area);
            return;
        }

        if (_cover.Count == 0)
            _cover.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        picture.Use();
        _anything.Bind();
        GlState.Use(DepthUse.Overwrite, blend: false);
        _cover.Draw(0, 1);

        // On the far plane, and with no colour at all, whatever the texture holds.
        static QuadVertex Corner(float x, float y) => new(new Vector4(2 * x - 1, 2 * y - 1, 1, 1), default, default, default);
    }

    public void Dispose()
    {
        _cover.Dispose();
        _anything.Dispose();
    }
}
