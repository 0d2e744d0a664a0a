/*
 * Builds a graphics program from two embedded shader texts and hands out its uniform locations;
 * the static setters write to whichever program is in use, so Use must come before them.
 */
using Raylib_cs;

namespace Engine.Desktop.Gl;

/// <summary>A pair of the embedded shaders. Matrices keep their rows, so a shader multiplies as C# does: vector first.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;

    public ShaderProgram(string vertexFile, string fragmentFile)
    {
        _shader = Raylib.LoadShaderFromMemory(Source(vertexFile), Source(fragmentFile));
        // On failure the library may return its own default shader rather than zero, so either id
        // counts as a failure.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} did not compile");

        // A sampler's slot is stored in the program in use, so it is set once here, to match where
        // RenderTarget.DrawFrom binds the depths.
        Use();
        var slot = Texture.DepthSlot;
        Rlgl.SetUniform(Locate("depths"), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    public static void Set(int location, float value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);

    public static void Set(int location, Vector4 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    public static void Set(int location, in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, value);

    public int Locate(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    public void Use() => Rlgl.EnableShader(_shader.Id);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
