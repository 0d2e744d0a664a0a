using System.Buffers.Binary;
using System.Text;

namespace MacBundle.Bundle;

/// <summary>
/// Reads an icon file of macOS: "icns" and its length, then entries of a four-letter type and a length each. An image is
/// a PNG or a JPEG 2000 picture, or, for the older types, run-length coded colour planes with a separate mask.
/// </summary>
public static class Icns
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] Jpeg2000Signature = [0, 0, 0, 0x0C, (byte)'j', (byte)'P', (byte)' ', (byte)' '];

    // The width of the picture that each type holds; a Retina type holds twice the size that it is shown at.
    private static readonly Dictionary<string, int> Pictures = new()
    {
        ["icp4"] = 16,
        ["icp5"] = 32,
        ["icp6"] = 64,
        ["ic07"] = 128,
        ["ic08"] = 256,
        ["ic09"] = 512,
        ["ic10"] = 1024,
        ["ic11"] = 32,
        ["ic12"] = 64,
        ["ic13"] = 256,
        ["ic14"] = 512,
    };

    private static readonly Dictionary<string, int> ColourPlanes = new()
    {
        ["is32"] = 16,
        ["il32"] = 32,
        ["ih32"] = 48,
        ["it32"] = 128,
    };

    /// <summary>The widths of the pictures that the file holds, or why it is not a sound icon file.</summary>
    public static (IReadOnlySet<int> Sizes, string? Fault) Read(ReadOnlySpan<byte> bytes)
    {
        var sizes = new SortedSet<int>();
        if (bytes.Length < 8 || !bytes[..4].SequenceEqual("icns"u8))
            return (sizes, "it does not begin with \"icns\"");
        if (BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]) != bytes.Length)
            return (sizes, $"it says it is {BinaryPrimitives.ReadUInt32BigEndian(bytes[4..])} bytes long, but it is {bytes.Length}");

        for (var offset = 8; offset < bytes.Length;)
        {
            if (offset + 8 > bytes.Length)
                return (sizes, $"an entry at byte {offset} is cut short");
            var type = Encoding.ASCII.GetString(bytes.Slice(offset, 4));
            var length = BinaryPrimitives.ReadUInt32BigEndian(bytes[(offset + 4)..]);
            if (length < 8 || offset + length > bytes.Length)
                return (sizes, $"its entry {type} runs past the end");
            var data = bytes.Slice(offset + 8, (int)length - 8);
            if (Pictures.TryGetValue(type, out var width))
            {
                if (PictureFault(data, width) is { } fault)
                    return (sizes, $"its entry {type}: {fault}");
                sizes.Add(width);
            }
            else if (ColourPlanes.TryGetValue(type, out width))
            {
                // The largest of the older types begins with four bytes of zeros.
                if (!Decodes(type == "it32" ? data[4..] : data, width * width))
                    return (sizes, $"its entry {type} does not decode to {width} × {width} pixels");
                sizes.Add(width);
            }
            offset += (int)length;
        }
        return (sizes, sizes.Count == 0 ? "it holds no picture" : null);
    }

    private static string? PictureFault(ReadOnlySpan<byte> data, int width)
    {
        if (data.StartsWith(Jpeg2000Signature))
            return null;
        if (!data.StartsWith(PngSignature) || data.Length < 24 || !data.Slice(12, 4).SequenceEqual("IHDR"u8))
            return "it is neither a PNG nor a JPEG 2000 picture";
        var (pictureWidth, pictureHeight) =
            (BinaryPrimitives.ReadUInt32BigEndian(data[16..]), BinaryPrimitives.ReadUInt32BigEndian(data[20..]));
        return pictureWidth == width && pictureHeight == width
            ? null
            : $"its picture is {pictureWidth} × {pictureHeight} where {width} × {width} belongs";
    }

    // Each of the red, green and blue planes in turn: a byte below 128 copies that many and one more bytes that follow,
    // a higher one repeats the next byte 125 fewer times than its value.
    private static bool Decodes(ReadOnlySpan<byte> data, int pixels)
    {
        var at = 0;
        for (var plane = 0; plane < 3; plane++)
        {
            for (var filled = 0; filled < pixels;)
            {
                if (at >= data.Length)
                    return false;
                var control = data[at++];
                var run = control < 0x80 ? control + 1 : control - 125;
                at += control < 0x80 ? run : 1;
                filled += run;
                if (filled > pixels || at > data.Length)
                    return false;
            }
        }
        return at == data.Length;
    }
}
