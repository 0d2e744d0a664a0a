using System.Buffers.Binary;
using System.Security.Cryptography;
using MacBundle.MachO;

namespace MacBundle.Signing;

/// <summary>
/// Reads an image's signature back and checks what can be checked without the signer: that it lies in __LINKEDIT, that
/// every code directory hashes every page before the signature and that each hash matches, that the blobs it names are the
/// ones it holds, and that it is marked ad hoc or carries a signer's signature. The signer's certificate is not checked.
/// </summary>
public static class SignatureCheck
{
    /// <summary>What is wrong with the signature, or null when it holds.</summary>
    public static string? Fault(MachImage image)
    {
        var (blobs, fault) = ReadBlobs(image);
        if (blobs is null)
            return fault;

        var directories = Directories(blobs).ToList();
        if (directories.Count == 0)
            return "its signature holds no code directory";
        foreach (var directory in directories)
        {
            if (DirectoryFault(directory, image.Bytes.AsSpan(0, image.SignatureOffset), blobs) is { } wrong)
                return wrong;
        }

        var isAdHoc = blobs.TryGetValue(Blobs.CodeDirectorySlot, out var primary) && (Get(primary, 12) & Blobs.AdHocFlag) != 0;
        var hasSigner = blobs.TryGetValue(Blobs.SignerSlot, out var signer) && signer.Length > 8;
        return isAdHoc || hasSigner ? null : "its signature is neither ad hoc nor made by a signer";
    }

    /// <summary>
    /// Whether the signature is the one that the linker leaves, which the kernel takes but a bundle's seal does not: it
    /// names no requirements, and Apple's tools replace it when they sign a bundle.
    /// </summary>
    public static bool IsLinkerSigned(MachImage image) =>
        ReadBlobs(image).Blobs?.GetValueOrDefault(Blobs.CodeDirectorySlot) is { Length: >= 44 } directory
        && (Get(directory, 12) & Blobs.LinkerSignedFlag) != 0;

    /// <summary>
    /// The hash by which a bundle's seal names nested code: that of its code directory of the strongest hash, cut to 20
    /// bytes. Null when the image has no readable code directory.
    /// </summary>
    public static byte[]? CodeDirectoryHash(MachImage image)
    {
        var directory = ReadBlobs(image).Blobs is { } blobs
            ? Directories(blobs).Where(HashKnown).MaxBy(directory => directory[37])
            : null;
        return directory is null ? null : (directory[37] == Blobs.Sha256 ? SHA256.HashData(directory) : Sha1.Of(directory))[..20];
    }

    /// <summary>What the main code directory holds in a special slot, counted from 1, or null when it holds nothing.</summary>
    public static byte[]? SpecialSlot(MachImage image, int slot)
    {
        if (ReadBlobs(image).Blobs?.GetValueOrDefault(Blobs.CodeDirectorySlot) is not { Length: >= 44 } directory
            || !HashKnown(directory) || slot > (int)Get(directory, 24))
            return null;
        var at = (int)Get(directory, 16) - slot * directory[36];
        return at < 44 ? null : directory[at..(at + directory[36])];
    }

    private static IEnumerable<byte[]> Directories(Dictionary<uint, byte[]> blobs) => blobs
        .Where(blob => blob.Key == Blobs.CodeDirectorySlot
            || blob.Key is >= Blobs.FirstAlternateDirectorySlot and <= Blobs.LastAlternateDirectorySlot)
        .Select(blob => blob.Value);

    private static bool HashKnown(byte[] directory) =>
        directory.Length >= 44 && (directory[37], directory[36]) is (Blobs.Sha1, 20) or (Blobs.Sha256, 32);

    private static (Dictionary<uint, byte[]>? Blobs, string? Fault) ReadBlobs(MachImage image)
    {
        if (image.SignatureCommandOffset is null)
            return (null, "it is not signed");

        var bytes = image.Bytes;
        var (offset, size) = (image.SignatureOffset, image.SignatureSize);
        if (image.LinkEdit is not { } linkEdit
            || (ulong)offset < linkEdit.FileOffset || (ulong)offset + (ulong)size > linkEdit.FileEnd)
            return (null, "its signature lies outside its __LINKEDIT segment");

        var signature = bytes.AsSpan(offset, size);
        if (signature.Length < 12 || Get(signature, 0) != Blobs.SuperBlobMagic)
            return (null, "its signature does not begin with a super blob");
        var length = Get(signature, 4);
        var count = Get(signature, 8);
        if (length > size || 12 + 8L * count > length)
            return (null, "its signature's super blob runs past its end");

        var blobs = new Dictionary<uint, byte[]>();
        for (var index = 0; index < count; index++)
        {
            var (slot, at) = (Get(signature, 12 + index * 8), Get(signature, 16 + index * 8));
            if (at + 8L > length || at + (long)Get(signature, (int)at + 4) > length)
                return (null, $"the blob in slot {slot:x} runs past the signature's end");
            blobs[slot] = signature.Slice((int)at, (int)Get(signature, (int)at + 4)).ToArray();
        }

        return (blobs, null);
    }

    private static string? DirectoryFault(byte[] directory, ReadOnlySpan<byte> code, Dictionary<uint, byte[]> blobs)
    {
        if (directory.Length < 44 || Get(directory, 0) != Blobs.CodeDirectoryMagic)
            return "its code directory is damaged";
        var (hashSize, hashType, pageShift) = (directory[36], directory[37], directory[39]);
        Func<ReadOnlySpan<byte>, byte[]>? hash = (hashType, hashSize) switch
        {
            (Blobs.Sha1, 20) => Sha1.Of,
            (Blobs.Sha256, 32) => SHA256.HashData,
            _ => null,
        };
        if (hash is null)
            return $"its code directory hashes with kind {hashType}, of {hashSize} bytes, which this check does not know";
        if (pageShift is < 12 or > 16)
            return $"its code directory hashes pages of 2^{pageShift} bytes";

        var (hashOffset, specialSlots, codeSlots, codeLimit) =
            ((int)Get(directory, 16), (int)Get(directory, 24), (int)Get(directory, 28), (long)Get(directory, 32));
        if (codeLimit != code.Length)
            return $"its signature covers {codeLimit} bytes, not the {code.Length} before it";
        var pageSize = 1 << pageShift;
        if (codeSlots != (code.Length + pageSize - 1) / pageSize)
            return $"its code directory hashes {codeSlots} pages of the {(code.Length + pageSize - 1) / pageSize} there are";
        if (hashOffset - (long)specialSlots * hashSize < 44 || hashOffset + (long)codeSlots * hashSize > directory.Length)
            return "its code directory's hashes run past its ends";

        for (var page = 0; page < codeSlots; page++)
        {
            var start = page * pageSize;
            var stored = directory.AsSpan(hashOffset + page * hashSize, hashSize);
            if (!stored.SequenceEqual(hash(code.Slice(start, Math.Min(pageSize, code.Length - start)))))
                return $"the hash of its page {page}, at byte {start}, does not match";
        }
        for (var slot = 1; slot <= specialSlots; slot++)
        {
            if (slot is Blobs.InfoPlistSpecialSlot or Blobs.ResourcesSpecialSlot)
                continue;
            var stored = directory.AsSpan(hashOffset - slot * hashSize, hashSize);
            var matches = blobs.TryGetValue((uint)slot, out var blob)
                ? stored.SequenceEqual(hash(blob))
                : !stored.ContainsAnyExcept((byte)0);
            if (!matches)
                return $"its code directory's special slot {slot} does not match {(blob is null ? "a missing blob" : "its blob")}";
        }
        return null;
    }

    private static uint Get(ReadOnlySpan<byte> span, int offset) => BinaryPrimitives.ReadUInt32BigEndian(span[offset..]);
}
