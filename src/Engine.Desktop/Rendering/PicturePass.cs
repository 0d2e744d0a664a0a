using System.Runtime.InteropServices;
using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Textured quads in the order of drawing, with neighbours that share a texture joined into one call. It is filled before
/// anything is drawn, because making a texture may itself draw.
/// </summary>
internal sealed class PicturePass(QuadShaders shaders, DepthUse depth) : IDisposable
{
    private readonly QuadBuffer _quads = new();
    private readonly List<(Style Style, int First, int Count)> _runs = [];

    public void Clear()
    {
        _quads.Clear();
        _runs.Clear();
    }

    public void Add(Texture texture, bool effects, PixelRect? clip, params ReadOnlySpan<QuadVertex> corners)
    {
        var style = new Style(texture, effects ? shaders.Effects : shaders.Picture, clip);
        if (_runs.Count == 0 || _runs[^1].Style != style)
            _runs.Add((style, _quads.Count, 0));
        CollectionsMarshal.AsSpan(_runs)[^1].Count++;
        _quads.Add(corners);
    }

    public void Draw()
    {
        GlState.Use(depth, blend: true);
        var current = default(Style);
        foreach (var (style, first, count) in _runs)
        {
            if (style.Shader != current.Shader)
                style.Shader.Use();
            if (style.Clip != current.Clip)
                GlState.Clip(style.Clip);
            style.Texture.Bind();
            _quads.Draw(first, count);
            current = style;
        }

        GlState.Clip(null);
    }

    public void Dispose() => _quads.Dispose();

    private readonly record struct Style(Texture Texture, ShaderProgram Shader, PixelRect? Clip);
}
