using System.Buffers.Binary;
using System.Text;

namespace MacBundle.Tests;

/// <summary>Icon files made to measure. A picture is only a PNG's signature and header, which is all that the check reads.</summary>
internal static class IcnsFixture
{
    public static byte[] File(params (string Type, byte[] Data)[] entries)
    {
        var length = 8 + entries.Sum(entry => 8 + entry.Data.Length);
        var bytes = new byte[length];
        "icns"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), (uint)length);
        var at = 8;
        foreach (var (type, data) in entries)
        {
            Encoding.ASCII.GetBytes(type).CopyTo(bytes, at);
            BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at + 4), (uint)(8 + data.Length));
            data.CopyTo(bytes, at + 8);
            at += 8 + data.Length;
        }
        return bytes;
    }

    /// <summary>Pictures for the Retina types of 32 to 1024 pixels.</summary>
    public static byte[] Several() => File(("ic11", Png(32)), ("ic07", Png(128)), ("ic08", Png(256)), ("ic10", Png(1024)));

    public static byte[] Png(int width, int height = -1)
    {
        var png = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(png, 0);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(8), 13);
        "IHDR"u8.CopyTo(png.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(16), (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(20), (uint)(height < 0 ? width : height));
        return png;
    }

    /// <summary>Three colour planes of <paramref name="pixels"/>, coded as runs of the longest length, 130.</summary>
    public static byte[] Planes(int pixels)
    {
        var data = new List<byte>();
        for (var plane = 0; plane < 3; plane++)
        {
            for (var left = pixels; left > 0; left -= Math.Min(130, left))
                data.AddRange([(byte)(Math.Min(130, left) + 125), (byte)(plane * 80)]);
        }
        return [.. data];
    }
}
