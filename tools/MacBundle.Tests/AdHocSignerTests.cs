/*
 * Signs Mach-O images and reads the result back, to show where the signature lands, what it covers
 * and when signing is refused. Most inputs are built by MachFixture; the last tests take real
 * libraries from ShippedLibraries. Each signed image goes through MachImage.Read and then
 * SignatureCheck.Fault, which gives null when the signature holds and otherwise a text that names
 * what failed. Two helpers work on raw offsets: SignedThenTrailing makes an input that must be
 * refused, and ExecSegmentFlags reads a field of the code directory.
 */
using System.Buffers.Binary;
using MacBundle.MachO;
using MacBundle.Signing;

namespace MacBundle.Tests;

public sealed class AdHocSignerTests
{
    /// <summary>
    /// None of the code sizes is a multiple of 4096, so the hashes are not tried only on whole
    /// pages; 3 * 4096 - 1,234 is 11,054.
    /// </summary>
    public static TheoryData<Cpu, uint, int> Unsigned => new()
    {
        { Cpu.Arm64, MachImage.ExecutableType, 9_000 },
        { Cpu.X64, MachFixture.LibraryType, 3 * 4096 - 1_234 },
        { Cpu.X64, MachImage.ExecutableType, 1 },
    };

    [Theory]
    [MemberData(nameof(Unsigned))]
    public void An_unsigned_image_gets_a_signature_that_hashes_every_page_before_it(Cpu cpu, uint fileType, int code)
    {
        var unsigned = MachFixture.Image(cpu, fileType, code: code);
        var signed = MachImage.Read(AdHocSigner.Sign(unsigned, "game"));

        Assert.Null(SignatureCheck.Fault(signed));
        Assert.Equal(MachImage.Read(unsigned).CommandCount + 1, signed.CommandCount);
        Assert.Equal(0, signed.SignatureOffset % 16);
        // The signature must be the last thing both in __LINKEDIT and in the file, so both ends
        // are compared with the file's length.
        Assert.Equal(signed.Bytes.Length, (int)signed.LinkEdit!.FileEnd);
        Assert.Equal(signed.Bytes.Length, signed.SignatureOffset + signed.SignatureSize);
        Assert.True(signed.LinkEdit.VmSize >= signed.LinkEdit.FileSize);
        // Everything after the header and the new command is the image as it was.
        var commandsEnd = MachImage.Read(unsigned).CommandsEnd + 16;
        // The comparison starts 16 bytes past the old commands, the length of the one added,
        // because signing also edits the header and the commands before it.
        Assert.True(unsigned.AsSpan(commandsEnd).SequenceEqual(signed.Bytes.AsSpan(commandsEnd, unsigned.Length - commandsEnd)));
        // Bit 0 marks a main program, so a library must have 0 here.
        Assert.Equal(fileType == MachImage.ExecutableType ? 1UL : 0UL, ExecSegmentFlags(signed));
    }

    /// <summary>
    /// With pages of 4096 bytes, offset 10 is in page 0 and 5,000 in page 1. The value -1 stands
    /// for the last byte before the signature, which falls in page 2 of the default image. Byte 10
    /// belongs to the header's processor subtype, so the magic number stays whole.
    /// </summary>
    [Theory]
    [InlineData(10, "page 0")]
    [InlineData(5_000, "page 1")]
    [InlineData(-1, "page 2")]
    public void A_byte_changed_before_the_signature_fails_the_check(int offset, string fault)
    {
        var signed = AdHocSigner.Sign(MachFixture.Image(), "game");
        var at = offset >= 0 ? offset : MachImage.Read(signed).SignatureOffset - 1;
        signed[at] ^= 0x40;

        Assert.Contains(fault, SignatureCheck.Fault(MachImage.Read(signed)));
    }

    [Fact]
    public void A_changed_set_of_requirements_fails_the_check()
    {
        var signed = AdHocSigner.Sign(MachFixture.Image(), "game");
        // The empty requirements blob is the last 12 bytes before the padding; its count is its last word.
        var image = MachImage.Read(signed);
        // The length comes from the blob itself, since SignatureSize would count the padding too.
        // Setting the last byte of the big-endian count turns 0 into 1. No page hash covers the
        // signature, so only the slot for the requirements can notice.
        var superBlobLength = (int)BinaryPrimitives.ReadUInt32BigEndian(signed.AsSpan(image.SignatureOffset + 4));
        signed[image.SignatureOffset + superBlobLength - 1] = 1;

        Assert.Contains("special slot 2", SignatureCheck.Fault(MachImage.Read(signed)));
    }

    [Fact]
    public void Signing_again_replaces_the_signature_in_place()
    {
        var once = AdHocSigner.Sign(MachFixture.Image(), "game");
        // The second name is as long as the first, so the signature keeps its size and the file
        // lengths can be compared.
        var twice = AdHocSigner.Sign(once, "gamf");

        Assert.Equal(MachImage.Read(once).CommandCount, MachImage.Read(twice).CommandCount);
        Assert.Equal(once.Length, twice.Length);
        Assert.Null(SignatureCheck.Fault(MachImage.Read(twice)));
        // Signing with the first name again must give the first bytes back, so nothing of the
        // replaced signature may linger.
        Assert.Equal(once, AdHocSigner.Sign(twice, "game"));
    }

    /// <summary>
    /// The new command takes 16 bytes, so room for 8 is too little.
    /// </summary>
    public static TheoryData<byte[], string> Unplaceable => new()
    {
        { MachFixture.Image(room: 8), "no room" },
        { MachFixture.Image(trailing: 100), "follows its __LINKEDIT" },
        { SignedThenTrailing(), "not the last thing" },
    };

    [Theory]
    [MemberData(nameof(Unplaceable))]
    public void An_image_with_no_sound_place_for_a_signature_is_refused(byte[] image, string reason)
    {
        var error = Assert.Throws<MachFormatException>(() => AdHocSigner.Sign(image, "game"));
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void Raylibs_unsigned_Intel_library_is_signed_and_keeps_its_code()
    {
        var unsigned = File.ReadAllBytes(ShippedLibraries.RaylibFor("osx-x64"));
        Assert.Equal("it is not signed", SignatureCheck.Fault(MachImage.Read(unsigned)));

        var signed = MachImage.Read(AdHocSigner.Sign(unsigned, "libraylib"));

        Assert.Null(SignatureCheck.Fault(signed));
        Assert.Equal(new MacOSVersion(15, 0), signed.MinimumSystem);
        // The signed file is longer, so only the stretch up to the unsigned file's end is
        // compared.
        var contentStart = MachImage.Read(unsigned).ContentStart;
        Assert.True(unsigned.AsSpan(contentStart).SequenceEqual(signed.Bytes.AsSpan(contentStart, unsigned.Length - contentStart)));
    }

    [Fact]
    public void Raylibs_Apple_silicon_library_carries_only_the_linkers_signature_until_it_is_signed_again()
    {
        var linked = MachImage.Read(File.ReadAllBytes(ShippedLibraries.RaylibFor("osx-arm64")));
        // The linker's signature holds as well, so Fault alone cannot tell the two kinds apart;
        // IsLinkerSigned does.
        Assert.Null(SignatureCheck.Fault(linked));
        Assert.True(SignatureCheck.IsLinkerSigned(linked));

        var signed = MachImage.Read(AdHocSigner.Sign(linked.Bytes, "libraylib"));

        Assert.Null(SignatureCheck.Fault(signed));
        Assert.False(SignatureCheck.IsLinkerSigned(signed));
        Assert.Equal(linked.CommandCount, signed.CommandCount);
        Assert.Equal(linked.SignatureOffset, signed.SignatureOffset);
    }

    [Theory]
    [InlineData(Cpu.Arm64)]
    [InlineData(Cpu.X64)]
    public void Each_image_taken_out_of_Skias_universal_library_keeps_a_signature_that_holds(Cpu cpu)
    {
        var image = MachImage.Read(Universal.Thin(File.ReadAllBytes(ShippedLibraries.Skia), cpu));

        Assert.Equal(cpu, image.Cpu);
        Assert.Null(SignatureCheck.Fault(image));

        // The byte is changed inside the image already read, past its header and commands, so the
        // parsed offsets still fit.
        image.Bytes[image.ContentStart + 10] ^= 1;
        Assert.Contains("does not match", SignatureCheck.Fault(image));
    }

    private static byte[] SignedThenTrailing()
    {
        var signed = AdHocSigner.Sign(MachFixture.Image(), "game");
        // Something that a tool appended to __LINKEDIT after the signature.
        var image = MachImage.Read(signed);
        var grown = new byte[signed.Length + 64];
        signed.CopyTo(grown, 0);
        grown[^1] = 7;
        // The size in the file stands 48 bytes into a 64-bit segment command. Raising it by 64
        // keeps __LINKEDIT reaching the file's end, so the refusal comes from the signature's
        // place and not from bytes after the segment.
        BinaryPrimitives.WriteUInt64LittleEndian(grown.AsSpan(image.LinkEdit!.CommandOffset + 48), image.LinkEdit.FileSize + 64);
        return grown;
    }

    private static ulong ExecSegmentFlags(MachImage image)
    {
        var signature = image.Bytes.AsSpan(image.SignatureOffset);
        // The first index entry's offset stands at byte 16 of the signature, after three words of
        // header and the entry's type. This relies on the code directory being the first blob; its
        // flags for the executable segment are at byte 80.
        var directory = signature[(int)BinaryPrimitives.ReadUInt32BigEndian(signature[16..])..];
        return BinaryPrimitives.ReadUInt64BigEndian(directory[80..]);
    }
}
