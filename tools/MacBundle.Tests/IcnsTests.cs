/*
 * Feeds Icns.Read with icon files built in memory and checks the two halves of its answer, the
 * widths and the fault. One test reads a file that mixes the kinds of entry; the theory takes its
 * rows from Damaged, where each file goes with a piece of the message expected for it.
 */
using MacBundle.Bundle;

namespace MacBundle.Tests;

public sealed class IcnsTests
{
    [Fact]
    public void The_sizes_of_every_kind_of_picture_are_read()
    {
        // The mask s8mk and info are skipped as unknown types, and ic09 and ic14 both give 512,
        // which the set holds once.
        var file = IcnsFixture.File(("is32", IcnsFixture.Planes(16 * 16)), ("s8mk", new byte[256]),
            ("it32", [0, 0, 0, 0, .. IcnsFixture.Planes(128 * 128)]), ("ic09", IcnsFixture.Png(512)),
            ("ic14", [0, 0, 0, 0x0C, (byte)'j', (byte)'P', (byte)' ', (byte)' ', 1, 2]), ("info", [1, 2, 3]));

        var (sizes, fault) = Icns.Read(file);

        Assert.Null(fault);
        Assert.Equal([16, 128, 512], sizes);
    }

    public static TheoryData<byte[], string> Damaged => new()
    {
        { "ICNS\0\0\0\u0008"u8.ToArray(), "does not begin" },
        { IcnsFixture.Several()[..^1], "says it is" },
        { Cut(IcnsFixture.File(("ic08", IcnsFixture.Png(256)), ("ic09", IcnsFixture.Png(512)))), "ic09 runs past the end" },
        { IcnsFixture.File(("ic08", IcnsFixture.Png(256, 255))), "256 × 255 where 256 × 256 belongs" },
        { IcnsFixture.File(("ic07", "GIF89a"u8.ToArray())), "neither a PNG" },
        { IcnsFixture.File(("il32", IcnsFixture.Planes(32 * 31))), "il32 does not decode to 32 × 32" },
        { IcnsFixture.File(("il32", [.. IcnsFixture.Planes(32 * 32), 0])), "il32 does not decode" },
        { IcnsFixture.File(("info", [1])), "no picture" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_icon_file_says_what_is_wrong(byte[] file, string fault) =>
        Assert.Contains(fault, Icns.Read(file).Fault);

    // The stated length of the whole is kept, so that only the last entry's own length runs past the end.
    private static byte[] Cut(byte[] file)
    {
        var cut = file[..^5];
        // Read compares this length before it walks the entries, so without the rewrite it would
        // stop at "says it is" and not reach ic09.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(cut.AsSpan(4), (uint)cut.Length);
        return cut;
    }
}
