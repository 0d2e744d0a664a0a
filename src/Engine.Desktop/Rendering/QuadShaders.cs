/*
 * Builds four programs at construction, which share one vertex shader and differ in how they
 * colour a quad's pixels.
 */
using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

internal sealed class QuadShaders
{
    public ShaderProgram Picture { get; } = new("quad.vert", "picture.frag");

    public ShaderProgram Effects { get; } = new("quad.vert", "effects.frag");

    public ShaderProgram Stamp { get; } = new("quad.vert", "stamp.frag");

    public ShaderProgram Copy { get; } = new("quad.vert", "copy.frag");
}
