using System.Formats.Tar;
using System.IO.Compression;

namespace MacBundle.Bundle;

/// <summary>
/// Packs a bundle as a gzipped tar file, which keeps each file's mode, so the programs keep their run bits; a zip made
/// without them loses them, and the game then does not start.
/// </summary>
public static class Archive
{
    public static void Write(string app, string archive)
    {
        using (var file = File.Create(archive))
        using (var packed = new GZipStream(file, CompressionLevel.SmallestSize))
            TarFile.CreateFromDirectory(app, packed, includeBaseDirectory: true);
    }

    /// <summary>What the archive does not hold as the bundle has it, a line each: a file missing, changed or of another mode.
    /// </summary>
    public static IReadOnlyList<string> Faults(string archive, string app)
    {
        var top = Path.GetDirectoryName(Path.GetFullPath(app))!;
        var wanted = Directory.EnumerateFileSystemEntries(app, "*", SearchOption.AllDirectories).Prepend(app)
            .ToDictionary(path => Path.GetRelativePath(top, path).Replace('\\', '/'), StringComparer.Ordinal);

        var faults = new List<string>();
        using var file = File.OpenRead(archive);
        using var packed = new GZipStream(file, CompressionMode.Decompress);
        using var reader = new TarReader(packed);
        while (reader.GetNextEntry() is { } entry)
        {
            var name = entry.Name.TrimEnd('/');
            if (!wanted.Remove(name, out var path))
            {
                faults.Add($"{archive}: it holds {name}, which the bundle does not");
                continue;
            }
            if (entry.Mode != File.GetUnixFileMode(path))
                faults.Add($"{archive}: it holds {name} with mode {Octal(entry.Mode)}, not {Octal(File.GetUnixFileMode(path))}");
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile && !SameBytes(entry.DataStream, path))
                faults.Add($"{archive}: its {name} is not the bundle's");
        }
        faults.AddRange(wanted.Keys.Select(name => $"{archive}: it lacks {name}"));
        return faults;
    }

    private static bool SameBytes(Stream? stream, string path)
    {
        using var copy = new MemoryStream();
        stream?.CopyTo(copy);
        return copy.ToArray().AsSpan().SequenceEqual(File.ReadAllBytes(path));
    }

    private static string Octal(UnixFileMode mode) => Convert.ToString((int)mode, 8);
}
