using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace MacBundle.Signing;

/// <summary>
/// Writes an ad-hoc signature: a super blob of a code directory, which holds a SHA-256 hash of every page of the image up
/// to the signature, and an empty set of requirements, whose hash the directory keeps in its second special slot. A
/// bundle's program also binds the bundle's Info.plist in the first and its sealed resources in the third.
/// </summary>
internal static class CodeDirectory
{
    // Version 0x20400 adds the executable segment, which macOS reads to tell a program from a library.
    private const uint Version = 0x2_0400;
    private const int HeaderSize = 88;
    private const int HashSize = 32;
    private const int SuperBlobHeaderSize = 12 + 2 * 8;
    private const int RequirementsSize = 12;

    /// <summary>How long the signature of <paramref name="codeLength"/> bytes is, padded as the linker pads it.</summary>
    public static int SignatureSize(int codeLength, string identifier, BoundFiles? bound) =>
        Align(SuperBlobHeaderSize + DirectorySize(codeLength, identifier, bound) + RequirementsSize, 16);

    public static byte[] Sign(ReadOnlySpan<byte> code, string identifier, ulong textOffset, ulong textSize, bool isProgram,
        BoundFiles? bound)
    {
        var signature = new byte[SignatureSize(code.Length, identifier, bound)];
        var directorySize = DirectorySize(code.Length, identifier, bound);
        var specialSlots = SpecialSlots(bound);
        var span = signature.AsSpan();
        Put(span, 0, Blobs.SuperBlobMagic);
        Put(span, 4, (uint)(SuperBlobHeaderSize + directorySize + RequirementsSize));
        Put(span, 8, 2);
        Put(span, 12, Blobs.CodeDirectorySlot);
        Put(span, 16, SuperBlobHeaderSize);
        Put(span, 20, Blobs.RequirementsSlot);
        Put(span, 24, (uint)(SuperBlobHeaderSize + directorySize));

        var requirements = span.Slice(SuperBlobHeaderSize + directorySize, RequirementsSize);
        Put(requirements, 0, Blobs.RequirementsMagic);
        Put(requirements, 4, RequirementsSize);

        var directory = span.Slice(SuperBlobHeaderSize, directorySize);
        var name = Encoding.UTF8.GetBytes(identifier + '\0');
        var hashOffset = HeaderSize + name.Length + specialSlots * HashSize;
        var pages = Pages(code.Length);
        Put(directory, 0, Blobs.CodeDirectoryMagic);
        Put(directory, 4, (uint)directorySize);
        Put(directory, 8, Version);
        Put(directory, 12, Blobs.AdHocFlag);
        Put(directory, 16, (uint)hashOffset);
        Put(directory, 20, HeaderSize);
        Put(directory, 24, (uint)specialSlots);
        Put(directory, 28, (uint)pages);
        Put(directory, 32, (uint)code.Length);
        directory[36] = HashSize;
        directory[37] = Blobs.Sha256;
        directory[39] = Blobs.PageShift;
        BinaryPrimitives.WriteUInt64BigEndian(directory[64..], textOffset);
        BinaryPrimitives.WriteUInt64BigEndian(directory[72..], textSize);
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], isProgram ? Blobs.MainBinaryExecSegmentFlag : 0);
        name.CopyTo(directory[HeaderSize..]);

        SHA256.HashData(requirements, directory[(hashOffset - (int)Blobs.RequirementsSlot * HashSize)..]);
        if (bound is not null)
        {
            bound.InfoPlist.CopyTo(directory[(hashOffset - Blobs.InfoPlistSpecialSlot * HashSize)..]);
            bound.Resources.CopyTo(directory[(hashOffset - Blobs.ResourcesSpecialSlot * HashSize)..]);
        }
        for (var page = 0; page < pages; page++)
        {
            var start = page << Blobs.PageShift;
            var length = Math.Min(1 << Blobs.PageShift, code.Length - start);
            SHA256.HashData(code.Slice(start, length), directory[(hashOffset + page * HashSize)..]);
        }
        return signature;
    }

    private static int DirectorySize(int codeLength, string identifier, BoundFiles? bound) =>
        HeaderSize + Encoding.UTF8.GetByteCount(identifier) + 1 + (SpecialSlots(bound) + Pages(codeLength)) * HashSize;

    private static int SpecialSlots(BoundFiles? bound) => bound is null ? Blobs.RequirementsSpecialSlot : Blobs.ResourcesSpecialSlot;

    private static int Pages(int codeLength) => (codeLength + (1 << Blobs.PageShift) - 1) >> Blobs.PageShift;

    private static int Align(int value, int alignment) => (value + alignment - 1) / alignment * alignment;

    private static void Put(Span<byte> span, int offset, uint value) =>
        BinaryPrimitives.WriteUInt32BigEndian(span[offset..], value);
}
