using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Engine.Text;

/// <summary>The game's one typeface, Inter, in two weights. It covers Latin and Cyrillic.</summary>
public static class Typefaces
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Lazy<SKTypeface> BoldFace = Lazily.Made(() => Load("/Assets/Inter-Bold.ttf"));
    private static readonly Lazy<SKTypeface> MediumFace = Lazily.Made(() => Load("/Assets/Inter-Medium.ttf"));

    /// <summary>A font whose measures scale exactly with its size. The caller disposes it.</summary>
    public static SKFont Font(float size, bool bold = true) => new((bold ? BoldFace : MediumFace).Value, size)
    {
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
    };

    // The resource is an index (its length, a version, a count, then a name, offset and size each) followed by the files. The
    // package's assembly is read as a file, not loaded: none of its code runs.
    private static SKTypeface Load(string name)
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Fonts", "Inter.dll"));
        var origin = ResourceStart(file, "!AvaloniaResources");
        file.Position = origin;
        using var reader = new BinaryReader(file);
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (entry, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (entry != name)
                continue;

            reader.BaseStream.Position = origin + filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException($"The font package has no {name}");
    }

    /// <summary>Where a resource of an assembly's file begins, after the length that stands before it.</summary>
    private static long ResourceStart(FileStream file, string resource)
    {
        using var pe = new PEReader(file, PEStreamOptions.LeaveOpen);
        var metadata = pe.GetMetadataReader();
        if (pe.PEHeaders.TryGetDirectoryOffset(pe.PEHeaders.CorHeader!.ResourcesDirectory, out var resources))
        {
            foreach (var handle in metadata.ManifestResources)
            {
                var entry = metadata.GetManifestResource(handle);
                if (metadata.GetString(entry.Name) == resource)
                    return resources + entry.Offset + sizeof(int);
            }
        }

        throw new FileNotFoundException($"The font package has no {resource}");
    }
}
