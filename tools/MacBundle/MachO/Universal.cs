using System.Buffers.Binary;

namespace MacBundle.MachO;

/// <summary>
/// A universal file: a big-endian table of images, one per processor, each a whole Mach-O file of its own. Taking one out
/// therefore keeps whatever signature it has valid.
/// </summary>
public static class Universal
{
    private const uint Magic = 0xCAFE_BABE;
    private const uint Magic64 = 0xCAFE_BABF;

    // Java's class files share the magic number; their next word, a version, is 45 or more, and no universal file has that
    // many images.
    private const uint MostImages = 32;

    public static bool HasMagic(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(bytes) is Magic or Magic64
        && BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]) is > 0 and <= MostImages;

    /// <summary>The processor of each image, and where it lies.</summary>
    public static IReadOnlyList<(Cpu Cpu, long Offset, long Size)> Images(ReadOnlySpan<byte> bytes)
    {
        if (!HasMagic(bytes))
            throw new MachFormatException("it is not a universal file");

        var wide = BinaryPrimitives.ReadUInt32BigEndian(bytes) == Magic64;
        var entrySize = wide ? 32 : 20;
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]);
        if (8 + count * entrySize > bytes.Length)
            throw new MachFormatException("its table of images runs past its end");

        var images = new List<(Cpu, long, long)>();
        for (var index = 0; index < count; index++)
        {
            var entry = bytes.Slice(8 + index * entrySize, entrySize);
            var cpu = (Cpu)BinaryPrimitives.ReadUInt32BigEndian(entry);
            var (offset, size) = wide
                ? ((long)BinaryPrimitives.ReadUInt64BigEndian(entry[8..]), (long)BinaryPrimitives.ReadUInt64BigEndian(entry[16..]))
                : (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), (long)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if (offset < 0 || size < 0 || offset + size > bytes.Length)
                throw new MachFormatException($"its image {index} runs past its end");
            images.Add((cpu, offset, size));
        }
        return images;
    }

    /// <summary>The image for <paramref name="cpu"/>, as a file of its own.</summary>
    public static byte[] Thin(ReadOnlySpan<byte> bytes, Cpu cpu)
    {
        var images = Images(bytes);
        foreach (var image in images)
        {
            if (image.Cpu == cpu)
                return bytes.Slice((int)image.Offset, (int)image.Size).ToArray();
        }
        var there = string.Join(" and ", images.Select(image => image.Cpu));
        throw new MachFormatException($"it holds no image for {cpu}, only for {there}");
    }
}
