/*
 * Builds Mach-O files in memory, so that tests can choose the processor, versions and sizes. Image
 * lays out the header, load commands, free room, code, __LINKEDIT and trailing bytes in that
 * order, with Segment and Command making the load commands. LinkerSigned and Universal take
 * finished images: one signs an image and marks the signature, the other packs several behind a
 * table. Fields of an image are little-endian, while those of the signature and the universal
 * table are big-endian.
 */
using System.Buffers.Binary;
using MacBundle.MachO;
using MacBundle.Signing;

namespace MacBundle.Tests;

/// <summary>
/// Small Mach-O images made to measure: a __TEXT segment with one section of made-up code, a __LINKEDIT segment, and the
/// versions of macOS that they say they need.
/// </summary>
internal static class MachFixture
{
    public const uint LibraryType = 6;

    /// <param name="room">The free bytes between the load commands and the first section.</param>
    /// <param name="trailing">Bytes after __LINKEDIT, which no linker leaves.</param>
    public static byte[] Image(Cpu cpu = Cpu.Arm64, uint fileType = MachImage.ExecutableType, MacOSVersion? buildVersion = null,
        MacOSVersion? olderMinimum = null, int room = 512, int code = 9_000, int linkEdit = 1_234, int trailing = 0)
    {
        var commands = new List<byte[]>();
        // This sum must match the commands added below, since the offset of the code is worked out
        // from it before they exist: __TEXT with its section takes 72 + 80 bytes, __LINKEDIT 72,
        // and the optional version commands 24 and 16.
        var commandsSize = 72 + 80 + 72 + (buildVersion is null ? 0 : 24) + (olderMinimum is null ? 0 : 16);
        var contentStart = MachImage.HeaderSize + commandsSize + room;
        var textSize = contentStart + code;
        var vmPage = cpu == Cpu.Arm64 ? 0x4000 : 0x1000;
        // Rounds up to whole pages, so that __LINKEDIT can start on a page of its own in memory:
        // 9,768 bytes become 16,384 for Arm64 and 12,288 for X64.
        var textVmSize = (textSize + vmPage - 1) / vmPage * vmPage;

        // The segment starts at file offset 0, so it covers the header and the load commands as
        // well as the code.
        var text = Segment("__TEXT", vmAddress: 0, vmSize: textVmSize, fileOffset: 0, fileSize: textSize, sections: 1);
        var section = new byte[80];
        "__text"u8.CopyTo(section);
        "__TEXT"u8.CopyTo(section.AsSpan(16));
        Put64(section, 32, (ulong)contentStart);
        Put64(section, 40, (ulong)code);
        Put(section, 48, (uint)contentStart);
        commands.Add([.. text, .. section]);
        commands.Add(Segment("__LINKEDIT", textVmSize, (linkEdit + vmPage - 1) / vmPage * vmPage, textSize, linkEdit, sections: 0));
        if (buildVersion is { } version)
            commands.Add(Command(0x32, 24, (1, 8), (version.Packed, 12), (version.Packed, 16)));
        // Each version has a command of its own, so an image can state both, one or neither.
        if (olderMinimum is { } minimum)
            commands.Add(Command(0x24, 16, (minimum.Packed, 8), (minimum.Packed, 12)));

        var bytes = new byte[textSize + linkEdit + trailing];
        Put(bytes, 0, MachImage.Magic);
        Put(bytes, 4, (uint)cpu);
        Put(bytes, 12, fileType);
        Put(bytes, 16, (uint)commands.Count);
        Put(bytes, 20, (uint)commandsSize);
        var at = MachImage.HeaderSize;
        foreach (var command in commands)
        {
            command.CopyTo(bytes, at);
            at += command.Length;
        }
        // Seeding with the code's length gives the same bytes for the same arguments. The fill
        // starts at the code, so the free room before it stays zero.
        new Random(code).NextBytes(bytes.AsSpan(contentStart, code + linkEdit + trailing));
        return bytes;
    }

    /// <summary>The image signed as the linker signs it: ad hoc, and marked as the linker's.</summary>
    public static byte[] LinkerSigned(byte[] image)
    {
        var signed = AdHocSigner.Sign(image, "linked");
        var signature = signed.AsSpan(MachImage.Read(signed).SignatureOffset);
        // Byte 16 of the signature holds the offset of its first blob, counted from the
        // signature's start, and the flags lie 12 bytes into that blob. The span looks into the
        // signed array, so the write below changes what is returned.
        var flags = signature[((int)BinaryPrimitives.ReadUInt32BigEndian(signature[16..]) + 12)..];
        BinaryPrimitives.WriteUInt32BigEndian(flags, BinaryPrimitives.ReadUInt32BigEndian(flags) | 0x2_0000);
        return signed;
    }

    /// <summary>A universal file of the images given, each on a 16 KB boundary as the tools that make them place them.</summary>
    public static byte[] Universal(params byte[][] images)
    {
        const int Alignment = 0x4000;
        var offsets = new List<int>();
        // The first 16 KB are left to the header and the table, so the first image starts at
        // 0x4000.
        var end = Alignment;
        foreach (var image in images)
        {
            offsets.Add(end);
            // Rounds up to the next boundary: an image of 2,000 bytes at 16,384 ends at 18,384, so
            // the next one starts at 32,768.
            end = (end + image.Length + Alignment - 1) / Alignment * Alignment;
        }
        // The file ends with its last image, without padding. At least one image is needed, or the
        // index from the end throws.
        var bytes = new byte[offsets[^1] + images[^1].Length];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, 0xCAFE_BABE);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(4), (uint)images.Length);
        for (var index = 0; index < images.Length; index++)
        {
            var entry = bytes.AsSpan(8 + index * 20);
            // The processor is copied from byte 4 of the image, turned from little-endian to
            // big-endian.
            BinaryPrimitives.WriteUInt32BigEndian(entry, BinaryPrimitives.ReadUInt32LittleEndian(images[index].AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], (uint)offsets[index]);
            BinaryPrimitives.WriteUInt32BigEndian(entry[12..], (uint)images[index].Length);
            // The alignment is written as a power of two, and 2 to the 14th is 0x4000, so this
            // must change together with Alignment.
            BinaryPrimitives.WriteUInt32BigEndian(entry[16..], 14);
            images[index].CopyTo(bytes, offsets[index]);
        }
        return bytes;
    }

    private static byte[] Segment(string name, int vmAddress, int vmSize, int fileOffset, int fileSize, int sections)
    {
        var command = new byte[72];
        Put(command, 0, 0x19);
        // The stated size counts the sections, but only the 72 bytes of the segment itself are
        // returned; the caller must append 80 bytes for each section.
        Put(command, 4, (uint)(72 + sections * 80));
        System.Text.Encoding.ASCII.GetBytes(name).CopyTo(command, 8);
        Put64(command, 24, (ulong)vmAddress);
        Put64(command, 32, (ulong)vmSize);
        Put64(command, 40, (ulong)fileOffset);
        Put64(command, 48, (ulong)fileSize);
        Put(command, 64, (uint)sections);
        return command;
    }

    private static byte[] Command(uint kind, int size, params (uint Value, int Offset)[] fields)
    {
        var command = new byte[size];
        Put(command, 0, kind);
        // The stated size must equal the array's length, since a reader steps by it to the next
        // command. Bytes that no field sets stay zero.
        Put(command, 4, (uint)size);
        foreach (var (value, offset) in fields)
            Put(command, offset, value);
        return command;
    }

    private static void Put(Span<byte> bytes, int offset, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(bytes[offset..], value);

    private static void Put64(Span<byte> bytes, int offset, ulong value) =>
        BinaryPrimitives.WriteUInt64LittleEndian(bytes[offset..], value);
}
