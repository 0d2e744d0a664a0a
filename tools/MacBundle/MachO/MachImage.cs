/*
 * Parses the header and load commands of a Mach-O image in one pass and keeps what checking or
 * signing it needs. Read is the way in: it checks the magic number, steps through the commands by
 * their stated sizes and fills an object whose properties have no public setters. Offsets count
 * from the start of the byte array. Commands that run past their bounds end in a
 * MachFormatException.
 */
using System.Buffers.Binary;
using System.Text;

namespace MacBundle.MachO;

/// <summary>
/// One 64-bit Mach-O image for one processor: its header and load commands, read in the processor's byte order, which is
/// little-endian on both processors that macOS runs on.
/// </summary>
public sealed class MachImage
{
    public const uint Magic = 0xFEED_FACF;
    public const int HeaderSize = 32;
    public const uint ExecutableType = 2;

    private const uint SegmentCommand = 0x19;
    private const uint CodeSignatureCommand = 0x1D;
    private const uint MinimumMacOSCommand = 0x24;
    private const uint BuildVersionCommand = 0x32;
    private const uint MacOSPlatform = 1;
    private const int SegmentCommandSize = 72;
    private const int SectionSize = 80;

    /// <summary>
    /// The array is the caller's own; a later change to it shows in Bytes but not in the values
    /// already parsed.
    /// </summary>
    private MachImage(byte[] bytes) => Bytes = bytes;

    public byte[] Bytes { get; }

    public Cpu Cpu { get; private init; }

    public uint FileType { get; private init; }

    public int CommandCount { get; private init; }

    /// <summary>Where the load commands end; a new one goes here.</summary>
    public int CommandsEnd { get; private init; }

    /// <summary>Where the first section's contents begin, which the load commands may not reach.</summary>
    public int ContentStart { get; private init; }

    public IReadOnlyList<Segment> Segments { get; private init; } = [];

    /// <summary>Where the LC_CODE_SIGNATURE command starts, if there is one.</summary>
    public int? SignatureCommandOffset { get; private init; }

    /// <summary>
    /// Zero when there is no signature command, so SignatureCommandOffset is what tells whether
    /// there is one.
    /// </summary>
    public int SignatureOffset { get; private init; }

    public int SignatureSize { get; private init; }

    /// <summary>The least macOS that the image loads on, as its load commands say, or null when they say nothing.</summary>
    public MacOSVersion? MinimumSystem { get; private init; }

    public Segment? LinkEdit => Segments.FirstOrDefault(segment => segment.Name == "__LINKEDIT");

    public Segment? Text => Segments.FirstOrDefault(segment => segment.Name == "__TEXT");

    /// <summary>
    /// Read as little-endian, so a file must begin with the bytes CF FA ED FE; fewer than four
    /// bytes give false.
    /// </summary>
    public static bool HasMagic(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 4 && BinaryPrimitives.ReadUInt32LittleEndian(bytes) == Magic;

    public static MachImage Read(byte[] bytes)
    {
        if (bytes.Length < HeaderSize || !HasMagic(bytes))
            throw new MachFormatException("it is not a 64-bit Mach-O image");

        var span = bytes.AsSpan();
        var count = (int)U32(span, 16);
        // The header's size field counts only the commands, so a field of 1000 puts their end at
        // 1032.
        var commandsEnd = HeaderSize + (int)U32(span, 20);
        if (commandsEnd > bytes.Length)
            throw new MachFormatException("its load commands run past its end");

        var segments = new List<Segment>();
        // Starts at the file's length and only falls, to the lowest offset at which a segment's or
        // section's contents begin. AdHocSigner needs 16 bytes between CommandsEnd and this point
        // to add its command.
        var contentStart = bytes.Length;
        int? signatureCommand = null;
        var (signatureOffset, signatureSize) = (0, 0);
        MacOSVersion? minimum = null;
        for (var (offset, index) = (HeaderSize, 0); index < count; index++)
        {
            if (offset + 8 > commandsEnd)
                throw new MachFormatException("its load commands run past their stated size");
            var (kind, size) = (U32(span, offset), (int)U32(span, offset + 4));
            // The size covers the kind and size fields too; a size of zero would leave the walk on
            // the same command.
            if (size < 8 || offset + size > commandsEnd)
                throw new MachFormatException($"load command {index} has a size of {size}");

            switch (kind)
            {
                case SegmentCommand:
                    var segment = new Segment(Name(span.Slice(offset + 8, 16)), offset, U64(span, offset + 32),
                        U64(span, offset + 40), U64(span, offset + 48));
                    if (segment.FileEnd > (ulong)bytes.Length)
                        throw new MachFormatException($"segment {segment.Name} runs past the end of the file");
                    segments.Add(segment);
                    // A segment at offset 0 covers the header and the commands themselves, so its
                    // sections have to show where contents begin.
                    if (segment is { FileOffset: > 0, FileSize: > 0 })
                        contentStart = Math.Min(contentStart, (int)segment.FileOffset);
                    var sections = (int)U32(span, offset + 64);
                    for (var section = 0; section < sections; section++)
                    {
                        var at = offset + SegmentCommandSize + section * SectionSize;
                        if (at + SectionSize > offset + size)
                            throw new MachFormatException($"segment {segment.Name} lists more sections than it holds");
                        // An offset of zero marks a section with nothing in the file, such as
                        // zero-filled data, and would pull the start down to the header.
                        var contents = (int)U32(span, at + 48);
                        if (contents > 0)
                            contentStart = Math.Min(contentStart, contents);
                    }
                    break;
                case CodeSignatureCommand:
                    signatureCommand = offset;
                    (signatureOffset, signatureSize) = ((int)U32(span, offset + 8), (int)U32(span, offset + 12));
                    break;
                // A build version for another platform matches no case and is passed over, as are
                // kinds of command not listed here.
                case BuildVersionCommand when U32(span, offset + 8) == MacOSPlatform:
                    minimum = Later(minimum, new MacOSVersion(U32(span, offset + 12)));
                    break;
                case MinimumMacOSCommand:
                    minimum = Later(minimum, new MacOSVersion(U32(span, offset + 8)));
                    break;
            }
            offset += size;
        }

        return new MachImage(bytes)
        {
            Cpu = (Cpu)U32(span, 4),
            FileType = U32(span, 12),
            CommandCount = count,
            CommandsEnd = commandsEnd,
            ContentStart = contentStart,
            Segments = segments,
            SignatureCommandOffset = signatureCommand,
            SignatureOffset = signatureOffset,
            SignatureSize = signatureSize,
            MinimumSystem = minimum,
        };
    }

    /// <summary>
    /// An image may hold both kinds of version command; the higher version wins, so 11.0 and 12.0
    /// give 12.0.
    /// </summary>
    private static MacOSVersion Later(MacOSVersion? known, MacOSVersion found) =>
        known is { } version && version > found ? version : found;

    /// <summary>
    /// Shorter names are padded with zero bytes; one that fills all 16 has no zero to end it.
    /// </summary>
    private static string Name(ReadOnlySpan<byte> field) =>
        Encoding.ASCII.GetString(field[..(field.IndexOf((byte)0) is var end and >= 0 ? end : field.Length)]);

    private static uint U32(ReadOnlySpan<byte> span, int offset) => BinaryPrimitives.ReadUInt32LittleEndian(span[offset..]);

    private static ulong U64(ReadOnlySpan<byte> span, int offset) => BinaryPrimitives.ReadUInt64LittleEndian(span[offset..]);
}
