/*
 * Makes a whole application bundle from a small made-up build and checks what comes out. The
 * constructor writes the build folder and an icon into a temporary folder, and each test calls
 * Make to turn them into the bundle at App. BundleCheck.Faults then judges the bundle, and an
 * empty list means that it holds. The other tests read the property lists and signatures directly,
 * spoil a finished bundle in one way at a time, or send it through an archive and back.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Security.Cryptography;
using MacBundle.Bundle;
using MacBundle.MachO;
using MacBundle.Signing;

namespace MacBundle.Tests;

public sealed class BundleTests : IDisposable
{
    private const string Version = "1.2.3";
    private static readonly AppIdentity Game =
        new("Hat Volley", "HatVolley", "com.example.hatvolley", Version, "public.app-category.casual-games");

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own folder
    /// and report, and may spoil its bundle freely.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bundle-");
    private readonly List<string> _report = [];

    /// <summary>
    /// Each file stands for one way through the making of a bundle: an unsigned program, a
    /// universal library, a library already signed, one with only the linker's signature, and files
    /// that are not Mach-O at all, one of them in a subfolder.
    /// </summary>
    public BundleTests()
    {
        Write("build/HatVolley", MachFixture.Image(Cpu.Arm64, buildVersion: new(12, 0)));
        // The Arm64 half asks for macOS 15.0, more than the program's 12.0 or the signed library's
        // 11.0, and so decides the minimum that the bundle states. The X64 half's 10.13 must play
        // no part once that half is dropped.
        Write("build/libboth.dylib", MachFixture.Universal(
            MachFixture.Image(Cpu.X64, MachFixture.LibraryType, new(10, 13), code: 500),
            MachFixture.Image(Cpu.Arm64, MachFixture.LibraryType, new(15, 0), code: 700)));
        var signed = MachFixture.Image(Cpu.Arm64, MachFixture.LibraryType, new(11, 0));
        Write("build/libsigned.dylib", AdHocSigner.Sign(signed, "libsigned"));
        var linked = MachFixture.Image(Cpu.Arm64, MachFixture.LibraryType, code: 900);
        Write("build/liblinked.dylib", MachFixture.LinkerSigned(linked));
        // Two bytes are enough for a file that is not Mach-O: it can carry no signature of its own
        // and is sealed by the hash of its contents.
        Write("build/HatVolley.dll", "MZ"u8.ToArray());
        Write("build/Fonts/Inter.dll", "MZ"u8.ToArray());
        Write("HatVolley.icns", IcnsFixture.Several());
    }

    private string App => Path.Combine(_folder.FullName, "Hat Volley.app");

    private string Programs => Path.Combine(App, "Contents", "MacOS");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_build_becomes_a_bundle_of_one_processor_signed_throughout_that_asks_for_the_latest_macOS_it_needs()
    {
        Make();

        Assert.Empty(BundleCheck.Faults(App, Cpu.Arm64, Version));
        var plist = PropertyList.Read(Path.Combine(App, "Contents", "Info.plist"));
        // The highest of the versions that the Arm64 images need, from libboth.dylib.
        Assert.Equal("15.0", plist[InfoPlist.MinimumSystemKey]);
        Assert.Equal("HatVolley.icns", plist["CFBundleIconFile"]);
        Assert.Equal(Version, plist["CFBundleVersion"]);
        Assert.Equal(true, plist[InfoPlist.HighResolutionKey]);
        Assert.Equal(AppBundle.ProgramMode, File.GetUnixFileMode(Path.Combine(Programs, "HatVolley")));
        Assert.True(File.Exists(Path.Combine(Programs, "Fonts", "Inter.dll")));
        // A library that already has a full signature must be copied byte for byte, not signed
        // anew.
        Assert.Equal(File.ReadAllBytes(Path.Combine(_folder.FullName, "build", "libsigned.dylib")),
            File.ReadAllBytes(Path.Combine(Programs, "libsigned.dylib")));
        // The filter leaves the lines that concern single files. Their order counts: libboth.dylib
        // is cut down to one processor before it is signed, since a signature belongs to one
        // image. No line for libsigned.dylib may appear, as nothing was done to it.
        Assert.Equal(
            ["HatVolley: signed ad hoc, since it is not signed", "libboth.dylib: kept only its Arm64 image",
                "libboth.dylib: signed ad hoc, since it is not signed",
                "liblinked.dylib: signed ad hoc, since its signature is the linker's"],
            _report.Where(line => line.Contains(':') && !line.StartsWith("Hat Volley.app", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_bundle_is_sealed_and_its_program_binds_the_seal_and_Info_plist()
    {
        Make();

        var seal = PropertyList.Read(Path.Combine(App, "Contents", "_CodeSignature", "CodeResources"));
        var files = (Dictionary<string, object>)seal["files2"];
        // Paths are relative to Contents. MacOS/HatVolley is absent because its own signature
        // holds the hash of the seal, so the seal cannot hold the program's hash in turn.
        // Info.plist is bound by the program's signature as well.
        Assert.Equal(["MacOS/Fonts/Inter.dll", "MacOS/HatVolley.dll", "MacOS/libboth.dylib", "MacOS/liblinked.dylib",
            "MacOS/libsigned.dylib", "Resources/HatVolley.icns"], files.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(["Resources/HatVolley.icns"], ((Dictionary<string, object>)seal["files"]).Keys);

        // Signed code is sealed by the hash of its code directory and a requirement that repeats
        // it in hexadecimal, while the plain file further down is sealed by the SHA-256 of its
        // bytes.
        var library = (Dictionary<string, object>)files["MacOS/libboth.dylib"];
        var hash = SignatureCheck.CodeDirectoryHash(MachImage.Read(File.ReadAllBytes(Path.Combine(Programs, "libboth.dylib"))));
        Assert.Equal(hash, library["cdhash"]);
        Assert.Equal($"cdhash H\"{Convert.ToHexStringLower(hash!)}\"", library["requirement"]);
        var font = (Dictionary<string, object>)files["MacOS/Fonts/Inter.dll"];
        Assert.Equal(SHA256.HashData("MZ"u8), font["hash2"]);

        var program = MachImage.Read(File.ReadAllBytes(Path.Combine(Programs, "HatVolley")));
        Assert.Null(SignatureCheck.Fault(program));
        // Special slot 1 of the program's signature holds the hash of Info.plist, and slot 3 that
        // of the seal. Both files must therefore be final before the program is signed.
        Assert.Equal(SHA256.HashData(File.ReadAllBytes(Path.Combine(App, "Contents", "Info.plist"))),
            SignatureCheck.SpecialSlot(program, 1));
        Assert.Equal(SHA256.HashData(File.ReadAllBytes(Path.Combine(App, "Contents", "_CodeSignature", "CodeResources"))),
            SignatureCheck.SpecialSlot(program, 3));
    }

    [Fact]
    public void A_build_that_carries_a_library_of_the_other_processor_alone_makes_no_bundle()
    {
        // The universal library does hold an X64 image, but the program is for Arm64 alone, and
        // the error must name it.
        var error = Assert.Throws<MachFormatException>(() => Make(Cpu.X64));

        Assert.Contains("HatVolley is for Arm64, not X64", error.Message);
    }

    /// <summary>
    /// The first text picks a case of the switch in the test below, and the second is part of the
    /// fault expected. The two lists must be kept in step: a name without a case would leave the
    /// bundle sound, and the test would fail for want of a fault.
    /// </summary>
    public static TheoryData<string, string> Spoilt => new()
    {
        { "a lower LSMinimumSystemVersion", "libboth.dylib: it needs macOS 15.0, and the bundle lets 14.6 start it" },
        { "a universal library", "libboth.dylib: it holds images for X64 and Arm64" },
        { "an unsigned library", "libboth.dylib: it is not signed" },
        { "a library that the linker alone signed", "libboth.dylib: it carries only the linker's signature" },
        { "a changed page", "HatVolley: the hash of its page 1" },
        { "a program without run bits", "HatVolley: it is a program that not everyone may run" },
        { "an icon of two sizes", "it holds pictures of 32, 1024 pixels, where 3 sizes up to at least 512 belong" },
        { "an icon that is not there", "the icon that CFBundleIconFile names is not there" },
        { "no CFBundleIdentifier", "CFBundleIdentifier is missing" },
        { "another version", "CFBundleShortVersionString is 1.2.3, not the game's 1.2.4" },
        { "a file beside Contents", "only Contents belongs at the top of a bundle" },
        { "an edited Info.plist", "Info.plist: the program's signature does not bind it" },
        { "a changed font", "Inter.dll: it is not what the bundle's seal holds" },
        { "a library signed again", "libboth.dylib: it is not what the bundle's seal holds" },
        { "a file added to Resources", "notes.txt: the bundle's seal does not hold it" },
        { "a sealed file taken away", "HatVolley.dll: the bundle's seal holds it, but it is not there" },
        { "a universal program", "HatVolley: the program that CFBundleExecutable names is not there, or not for one processor" },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void The_check_finds_a_spoilt_bundle(string spoilt, string fault)
    {
        Make();
        var version = Version;
        var plist = Path.Combine(App, "Contents", "Info.plist");
        var library = Path.Combine(Programs, "libboth.dylib");
        var program = Path.Combine(Programs, "HatVolley");
        switch (spoilt)
        {
            case "a lower LSMinimumSystemVersion":
                // The file is a well-formed Info.plist, but 14.6 is below the 15.0 that
                // libboth.dylib needs.
                File.WriteAllText(plist, InfoPlist.Write(Game, "HatVolley.icns", new MacOSVersion(14, 6)));
                break;
            case "a universal library":
                File.Copy(Path.Combine(_folder.FullName, "build", "libboth.dylib"), library, overwrite: true);
                break;
            case "an unsigned library":
                var both = File.ReadAllBytes(Path.Combine(_folder.FullName, "build", "libboth.dylib"));
                // Cutting the Arm64 image out of the build's library gives the right processor
                // without the signature that Make would have added.
                File.WriteAllBytes(library, Universal.Thin(both, Cpu.Arm64));
                break;
            case "a library that the linker alone signed":
                File.WriteAllBytes(library, MachFixture.LinkerSigned(MachFixture.Image(Cpu.Arm64, MachFixture.LibraryType)));
                break;
            case "a changed page":
                var bytes = File.ReadAllBytes(program);
                // Byte 4,113 lies in page 1, which runs from 4,096 to 8,191.
                bytes[4096 + 17] ^= 1;
                File.WriteAllBytes(program, bytes);
                break;
            case "a program without run bits":
                // Mode 700 still lets the owner run the program, so this shows that the group's
                // and the others' run bits are checked too.
                File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                break;
            case "an icon of two sizes":
                File.WriteAllBytes(Path.Combine(App, "Contents", "Resources", "HatVolley.icns"),
                    IcnsFixture.File(("ic11", IcnsFixture.Png(32)), ("ic10", IcnsFixture.Png(1024))));
                break;
            case "an icon that is not there":
                File.Delete(Path.Combine(App, "Contents", "Resources", "HatVolley.icns"));
                break;
            case "no CFBundleIdentifier":
                var text = File.ReadAllText(plist);
                // Renaming the key keeps the file a valid property list, so the check gets as far
                // as missing the identifier.
                text = text.Replace("<key>CFBundleIdentifier</key>", "<key>Identifier</key>", StringComparison.Ordinal);
                File.WriteAllText(plist, text);
                break;
            case "another version":
                version = "1.2.4";
                // The bundle stays as made, and only the version that the check is told to expect
                // changes.
                break;
            case "a file beside Contents":
                File.WriteAllText(Path.Combine(App, "notes.txt"), "");
                break;
            case "an edited Info.plist":
                // A line break after the end of the XML changes no value, but it does change the
                // file's hash.
                File.AppendAllText(plist, "\n");
                break;
            case "a changed font":
                File.WriteAllText(Path.Combine(Programs, "Fonts", "Inter.dll"), "MZ!");
                break;
            case "a library signed again":
                // The new signature is sound in itself. The other name changes the code directory,
                // and with it the hash that the seal holds.
                File.WriteAllBytes(library, AdHocSigner.Sign(File.ReadAllBytes(library), "another"));
                break;
            case "a file added to Resources":
                File.WriteAllText(Path.Combine(App, "Contents", "Resources", "notes.txt"), "");
                break;
            case "a universal program":
                File.WriteAllBytes(program, MachFixture.Universal(MachFixture.Image(Cpu.X64), File.ReadAllBytes(program)));
                break;
            case "a sealed file taken away":
                File.Delete(Path.Combine(Programs, "HatVolley.dll"));
                break;
        }

        var faults = BundleCheck.Faults(App, Cpu.Arm64, version);

        // One change can break several rules, as a rewritten Info.plist also no longer matches the
        // hash in the program's signature, so the fault is looked for among all that are found.
        Assert.Contains(faults, line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_archive_unpacks_to_a_bundle_that_still_holds_and_a_packer_that_drops_the_run_bits_is_caught()
    {
        Make();
        var archive = Path.Combine(_folder.FullName, "game.tar.gz");
        Archive.Write(App, archive);

        Assert.Empty(Archive.Faults(archive, App));
        var unpacked = Directory.CreateDirectory(Path.Combine(_folder.FullName, "unpacked")).FullName;
        // Closing the stream at the end of this statement also closes the archive file, which is
        // opened again below.
        using (var packed = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(packed, unpacked, overwriteFiles: false);
        Assert.Empty(BundleCheck.Faults(Path.Combine(unpacked, "Hat Volley.app"), Cpu.Arm64, Version));

        var flattened = Path.Combine(_folder.FullName, "flattened.tar.gz");
        WithoutRunBits(archive, flattened);
        // Taking the three run bits from 755 leaves 644.
        const string Fault = "it holds Hat Volley.app/Contents/MacOS/HatVolley with mode 644, not 755";
        Assert.Contains(Archive.Faults(flattened, App), line => line.EndsWith(Fault, StringComparison.Ordinal));
    }

    // As a packer that keeps no modes would have it.
    private static void WithoutRunBits(string archive, string copy)
    {
        using var reader = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        // Declared after the reader, the writer is disposed first. Its disposal ends the archive
        // and closes the compressed stream, so the copy is complete only once the method returns.
        using var writer = new TarWriter(new GZipStream(File.Create(copy), CompressionLevel.Fastest));
        // Copying the data gives each entry its contents in memory, apart from the compressed
        // stream, which cannot be wound back.
        while (reader.GetNextEntry(copyData: true) is { } entry)
        {
            // Folders keep their bits, since without them nobody could enter them; only the files
            // lose theirs.
            if (entry.EntryType == TarEntryType.RegularFile)
                entry.Mode &= ~(UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
            writer.WriteEntry(entry);
        }
    }

    /// <summary>
    /// Tests call this once, before they look at App or change anything in it. The lines that it
    /// reports gather in _report.
    /// </summary>
    private void Make(Cpu cpu = Cpu.Arm64) =>
        AppBundle.Make(Path.Combine(_folder.FullName, "build"), App, cpu, Game, Path.Combine(_folder.FullName, "HatVolley.icns"),
            _report.Add);

    /// <summary>
    /// The name may hold folders, which are made as needed, so files can be written in any order.
    /// </summary>
    private void Write(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
