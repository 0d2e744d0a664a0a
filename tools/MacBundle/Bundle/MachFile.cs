/*
 * Checks at most the first eight bytes of a file against MachImage and Universal, and lists a
 * folder's matches in ordinal path order.
 */
using MacBundle.MachO;

namespace MacBundle.Bundle;

/// <summary>Tells the bundle's Mach-O files from the rest by their first bytes.</summary>
internal static class MachFile
{
    public static bool Is(string path)
    {
        Span<byte> start = stackalloc byte[8];
        using var file = File.OpenRead(path);
        // A file of fewer than eight bytes gives a shorter span, not an exception.
        var read = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return MachImage.HasMagic(start[..read]) || Universal.HasMagic(start[..read]);
    }

    public static IEnumerable<string> All(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Where(Is);
}
