namespace Engine.Desktop;

/// <summary>
/// The C library's allocator, which software GL and Skia allocate from. Only glibc's, on Linux, keeps what is freed as said
/// here and has these calls; elsewhere they do nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;

    private static readonly delegate* unmanaged<nuint, int> Trim =
        (delegate* unmanaged<nuint, int>)LinuxLibrary.Find("malloc_trim");

    /// <summary>
    /// Software GL allocates and frees megabytes in every frame. By default glibc hands them back to the system each time,
    /// which triples the frame time.
    /// </summary>
    public static void StopTrimming()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)LinuxLibrary.Find("mallopt");
        if (mallopt is not null)
            mallopt(TrimThreshold, 256 << 20);
    }

    /// <summary>
    /// Hands the pages that are free again back to the system, from the heaps of every thread, on another core. Without it,
    /// what a frame frees stays with the heap of the thread that had it, and the megabytes that painting and building leave
    /// there add up to some 5 MB more at a session's peak. It takes about a millisecond, and the pages that are given back
    /// cost a little to take again, so it is done after such work, not in every frame.
    /// </summary>
    public static Task GiveBack() => Trim is null ? Task.CompletedTask : OtherCores.Prepare(static () => Trim(0));
}
