namespace Icons;

/// <summary>
/// Writes an icon file of Windows: a directory of its images, then each image as a whole PNG file, which Windows has read
/// since Vista at every size. The directory's numbers are little-endian, and a side of 256 is written as 0.
/// </summary>
public static class WindowsIcon
{
    private const int HeaderLength = 6;
    private const int EntryLength = 16;

    public static byte[] Pack(IEnumerable<IconImage> images)
    {
        var list = images.ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)list.Count);
        var offset = HeaderLength + EntryLength * list.Count;
        foreach (var image in list)
        {
            if (image.Side is < 1 or > 256)
                throw new ArgumentException($"An icon of Windows holds no image of {image.Side} pixels");
            writer.Write((byte)(image.Side % 256));
            writer.Write((byte)(image.Side % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            // Planes and bits per pixel, which readers take from here rather than from inside a PNG.
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Png.Length);
            writer.Write(offset);
            offset += image.Png.Length;
        }
        foreach (var image in list)
            writer.Write(image.Png);
        return file.ToArray();
    }
}
