using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Calls of the C library of Linux that the runtime has no way to, found in the running program.</summary>
internal static class LinuxLibrary
{
    /// <returns>The call's address, or zero on other systems.</returns>
    public static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var export)
            ? export
            : 0;
}
