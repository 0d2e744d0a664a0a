using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Opens the process's one native window, or says why it cannot be had.</summary>
internal static unsafe class WindowOpening
{
    private static Action<string>? _fail;

    /// <summary>
    /// Hears the library's warnings from now on, and nothing less. Done before anything else of the library is called, on any
    /// thread, since it would otherwise print its news to the terminal.
    /// </summary>
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
    }

    /// <param name="fail">Told why no window can be had. It must end the process: the library would go on and crash.</param>
    public static void Open(int width, int height, string title, ConfigFlags flags, Action<string> fail)
    {
        _fail = fail;
        Listen();
        Raylib.SetConfigFlags(flags);
        ComposeTable.Empty();
        Raylib.InitWindow(width, height, title);
        ComposeTable.Restore();
        _fail = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (_fail is not null && ReasonIn(Logging.GetLogMessage((nint)format, (nint)arguments)) is { } reason)
            _fail(reason);
    }

    // The numbers are GLFW's for an unavailable API, version and pixel format. Its other errors do not stop a window.
    private static string? ReasonIn(string warning) => warning.Split(' ') switch
    {
        ["GLFW:", "Error:", "65542" or "65543" or "65545", ..] or ["GLFW:", "Failed", "to", "initialize", "Window"] =>
            "the graphics driver does not offer OpenGL 3.3",
        ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "no display was found",
        _ => null,
    };
}
