using System.Buffers.Binary;
using MacBundle.MachO;

namespace MacBundle.Signing;

/// <summary>
/// Signs a Mach-O image ad hoc, as the linker does: the signature goes at the end of the __LINKEDIT segment, which grows
/// to hold it, and an LC_CODE_SIGNATURE command points at it. An old signature is replaced in place.
/// </summary>
public static class AdHocSigner
{
    private const uint CodeSignatureCommand = 0x1D;

    /// <summary>The image signed; it throws, and changes nothing, where the signature has no sound place.</summary>
    /// <param name="bound">What a bundle's program binds of the bundle.</param>
    public static byte[] Sign(byte[] bytes, string identifier, BoundFiles? bound = null)
    {
        var image = MachImage.Read(bytes);
        var linkEdit = image.LinkEdit ?? throw new MachFormatException("it has no __LINKEDIT segment to hold a signature");
        var text = image.Text ?? throw new MachFormatException("it has no __TEXT segment");
        if (linkEdit.FileEnd != (ulong)bytes.Length)
            throw new MachFormatException("something follows its __LINKEDIT segment, where the signature must go last");

        int codeEnd, commandOffset;
        if (image.SignatureCommandOffset is { } existing)
        {
            // Only what the old signature held, and padding, may be dropped.
            codeEnd = image.SignatureOffset;
            if ((ulong)codeEnd < linkEdit.FileOffset || codeEnd > bytes.Length
                || bytes.AsSpan(Math.Min(bytes.Length, codeEnd + image.SignatureSize)).ContainsAnyExcept((byte)0))
                throw new MachFormatException("its old signature is not the last thing in its __LINKEDIT segment");
            commandOffset = existing;
        }
        else
        {
            commandOffset = image.CommandsEnd;
            if (commandOffset + Blobs.CodeSignatureCommandSize > image.ContentStart
                || bytes.AsSpan(commandOffset, Blobs.CodeSignatureCommandSize).ContainsAnyExcept((byte)0))
                throw new MachFormatException("its load commands leave no room for a signature's");
            codeEnd = bytes.Length;
        }

        var signatureOffset = (codeEnd + 15) & ~15;
        var signatureSize = CodeDirectory.SignatureSize(signatureOffset, identifier, bound);
        var signed = new byte[signatureOffset + signatureSize];
        bytes.AsSpan(0, codeEnd).CopyTo(signed);
        var span = signed.AsSpan();

        if (image.SignatureCommandOffset is null)
        {
            Put(span, 16, (uint)image.CommandCount + 1);
            Put(span, 20, (uint)(image.CommandsEnd - MachImage.HeaderSize + Blobs.CodeSignatureCommandSize));
            Put(span, commandOffset, CodeSignatureCommand);
            Put(span, commandOffset + 4, Blobs.CodeSignatureCommandSize);
        }
        Put(span, commandOffset + 8, (uint)signatureOffset);
        Put(span, commandOffset + 12, (uint)signatureSize);

        // The segment is mapped in whole pages of the processor's size.
        var linkEditSize = (ulong)signed.Length - linkEdit.FileOffset;
        var vmPage = image.Cpu == Cpu.Arm64 ? 0x4000UL : 0x1000UL;
        BinaryPrimitives.WriteUInt64LittleEndian(span[(linkEdit.CommandOffset + 32)..],
            Math.Max(linkEdit.VmSize, (linkEditSize + vmPage - 1) / vmPage * vmPage));
        BinaryPrimitives.WriteUInt64LittleEndian(span[(linkEdit.CommandOffset + 48)..], linkEditSize);

        var isProgram = image.FileType == MachImage.ExecutableType;
        CodeDirectory.Sign(span[..signatureOffset], identifier, text.FileOffset, text.FileSize, isProgram, bound)
            .CopyTo(span[signatureOffset..]);
        return signed;
    }

    private static void Put(Span<byte> span, int offset, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(span[offset..], value);
}
