using System.Runtime.InteropServices;

namespace Engine.Desktop.Gl;

/// <summary>The system's graphics library, for the few calls that the drawing layer offers no way to make.</summary>
internal static class GlLibrary
{
    private static readonly nint Handle = Load();

    /// <summary>The address of that call, or zero where the library or the call cannot be found.</summary>
    public static nint Find(string name) =>
        Handle != 0 && NativeLibrary.TryGetExport(Handle, name, out var call) ? call : 0;

    private static nint Load()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) ? handle : 0;
    }
}
