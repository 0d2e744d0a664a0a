using System.Runtime.InteropServices;

namespace Engine.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;

    /// <summary>
    /// Software GL allocates and frees megabytes in every frame. By default glibc hands them back to the system each time,
    /// which triples the frame time.
    /// </summary>
    public static void StopTrimming()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, 256 << 20);
    }
}
