using System.Buffers.Binary;
using System.Text;

namespace Icons;

/// <summary>
/// Writes an icon file of macOS: the tag "icns" and the file's length, then for each image a four-letter type, its length
/// with these eight bytes, and a PNG file. Numbers are big-endian. The types name a size in points and a density, so one
/// picture of 32 or 64 pixels serves two of them.
/// </summary>
public static class AppleIcon
{
    private static readonly (string Type, int Side)[] Types =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("icp6", 64),
        ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static byte[] Pack(IEnumerable<IconImage> images)
    {
        var bySide = images.ToDictionary(image => image.Side);
        var missing = Types.Where(type => !bySide.ContainsKey(type.Side)).Select(type => type.Side).Distinct().ToList();
        if (missing.Count > 0)
            throw new ArgumentException($"A macOS icon needs images of {string.Join(", ", missing)} pixels as well");

        using var file = new MemoryStream();
        file.Write("icns"u8);
        file.Write(new byte[4]); // the length, once it is known
        foreach (var (type, side) in Types)
        {
            var png = bySide[side].Png;
            file.Write(Encoding.ASCII.GetBytes(type));
            file.Write(BigEndian(8 + png.Length));
            file.Write(png);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
