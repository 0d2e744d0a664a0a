/*
 * Checks how MachImage, Universal and MacOSVersion read real and made-up files. The shipped
 * libraries come from the restored packages through ShippedLibraries, so those rows depend on the
 * package versions; the other tests use MachFixture or literal values.
 */
using MacBundle.MachO;

namespace MacBundle.Tests;

public sealed class MachImageTests
{
    public static TheoryData<string, Cpu, MacOSVersion> Shipped => new()
    {
        { "raylib osx-arm64", Cpu.Arm64, new(15, 0) },
        { "raylib osx-x64", Cpu.X64, new(15, 0) },
        { "skia", Cpu.Arm64, new(11, 0) },
        { "skia", Cpu.X64, new(10, 13) },
    };

    [Theory]
    [MemberData(nameof(Shipped))]
    public void The_least_macOS_of_a_shipped_library_is_read_from_its_load_commands(string library, Cpu cpu, MacOSVersion least)
    {
        // The text after "raylib " is the runtime folder, so "raylib osx-x64" gives osx-x64. Both
        // skia rows read one file, from which Thin picks the image.
        var bytes = File.ReadAllBytes(library == "skia" ? ShippedLibraries.Skia : ShippedLibraries.RaylibFor(library[7..]));
        var image = MachImage.Read(Universal.HasMagic(bytes) ? Universal.Thin(bytes, cpu) : bytes);

        Assert.Equal(cpu, image.Cpu);
        Assert.Equal(least, image.MinimumSystem);
    }

    [Fact]
    public void An_image_that_states_its_least_macOS_twice_needs_the_later()
    {
        var image = MachImage.Read(MachFixture.Image(buildVersion: new(12, 0), olderMinimum: new(15, 1)));

        Assert.Equal(new MacOSVersion(15, 1), image.MinimumSystem);
        // Without either version command the answer is null, not version 0.0.
        Assert.Null(MachImage.Read(MachFixture.Image()).MinimumSystem);
    }

    [Fact]
    public void A_universal_file_gives_up_each_image_whole_and_names_what_it_lacks()
    {
        // Different code lengths make the two images differ in size and content, so a wrong offset
        // or length in Thin would show.
        var (arm, intel) = (MachFixture.Image(Cpu.Arm64, code: 100), MachFixture.Image(Cpu.X64, code: 200));
        var both = MachFixture.Universal(arm, intel);

        Assert.Equal(arm, Universal.Thin(both, Cpu.Arm64));
        Assert.Equal(intel, Universal.Thin(both, Cpu.X64));
        var error = Assert.Throws<MachFormatException>(() => Universal.Thin(MachFixture.Universal(intel), Cpu.Arm64));
        Assert.Contains("no image for Arm64, only for X64", error.Message);
    }

    /// <summary>
    /// Both formats begin with CAFEBABE. The next four bytes are the count of images in a universal
    /// file, but the version in a class file, where 52 is far too many images.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xCA, 0xFE, 0xBA, 0xBE, 0, 0, 0, 2 }, true)]
    [InlineData(new byte[] { 0xCA, 0xFE, 0xBA, 0xBE, 0, 0, 0, 52 }, false)] // a Java class file
    [InlineData(new byte[] { 0xCF, 0xFA, 0xED, 0xFE, 7, 0, 0, 1 }, false)]
    public void A_universal_file_is_told_from_a_class_file_by_its_count(byte[] start, bool isUniversal) =>
        Assert.Equal(isUniversal, Universal.HasMagic(start));

    /// <summary>
    /// A missing minor number reads as 0, and a patch of 0 is not printed. 15.256 is refused
    /// because the packed form has eight bits for the minor number.
    /// </summary>
    [Theory]
    [InlineData("15", "15.0")]
    [InlineData("15.0", "15.0")]
    [InlineData("10.13.4", "10.13.4")]
    [InlineData("", null)]
    [InlineData("15.", null)]
    [InlineData("15.x", null)]
    [InlineData("1.2.3.4", null)]
    [InlineData("15.256", null)]
    public void A_version_of_Info_plist_reads_as_load_commands_hold_it(string text, string? read) =>
        Assert.Equal(read, MacOSVersion.Parse(text)?.ToString());
}
