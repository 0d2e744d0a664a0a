/*
 * Looks through a finished bundle and gathers what is wrong as lines of text, without changing
 * anything. Faults reads Info.plist first, since the expected program, icon and least macOS come
 * from it, and gives up at once if it cannot be read. Otherwise it goes on past most faults, and
 * hands one shared list to CheckSeal, CheckIcon and CheckImage, which add their own lines. The
 * seal is checked only once the named program proves to be an executable image.
 */
using System.Security.Cryptography;
using System.Xml;
using MacBundle.MachO;
using MacBundle.Signing;

namespace MacBundle.Bundle;

/// <summary>Checks a made bundle as macOS would take it, as far as the files themselves can tell.</summary>
public static class BundleCheck
{
    /// <summary>An icon shows from 16 pixels in a list to 512 or more in the Dock of a Retina screen.</summary>
    public const int LeastIconSizes = 3;
    /// <summary>
    /// Measured in pixels of the largest picture, not in the size it is shown at; exactly 512 is
    /// enough.
    /// </summary>
    public const int LeastLargestIcon = 512;

    /// <summary>
    /// All three bits must be set: mode 755 passes, but 744 does not.
    /// </summary>
    private const UnixFileMode RunBits = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>What does not hold, a line each, with the file that it concerns; none when the bundle is sound.</summary>
    public static IReadOnlyList<string> Faults(string app, Cpu cpu, string version)
    {
        var faults = new List<string>();
        var contents = Path.Combine(app, "Contents");
        var plistPath = Path.Combine(contents, "Info.plist");
        IReadOnlyDictionary<string, object> plist;
        try
        {
            plist = PropertyList.Read(plistPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or XmlException)
        {
            // This is the only line returned, since an unreadable plist leaves nothing to compare
            // the rest with.
            return [$"{plistPath}: {error.Message}"];
        }

        foreach (var key in InfoPlist.Keys)
        {
            var expected = key == InfoPlist.HighResolutionKey ? "true" : "string";
            // The resolution key must be the boolean true, so the text "true" fails. The other
            // keys need text that is not empty. A failed lookup leaves value null, which is how
            // the message tells a missing key from a wrong one.
            var holds = plist.TryGetValue(key, out var value)
                && (key == InfoPlist.HighResolutionKey ? value is true : value is string { Length: > 0 });
            if (!holds)
                faults.Add($"{plistPath}: {key} is {(value is null ? "missing" : $"not {expected}")}");
        }
        if (Text("CFBundlePackageType") is { } type && type != "APPL")
            faults.Add($"{plistPath}: CFBundlePackageType is {type}, not APPL");
        foreach (var key in new[] { "CFBundleShortVersionString", "CFBundleVersion" })
        {
            if (Text(key) is { } stated && stated != version)
                faults.Add($"{plistPath}: {key} is {stated}, not the game's {version}");
        }
        // Stays null when the key is missing, is not text or does not parse; CheckImage then skips
        // its comparison of versions. A missing key is not reported again here, as the loop above
        // has done so.
        var minimum = Text(InfoPlist.MinimumSystemKey) is { } minimumText ? MacOSVersion.Parse(minimumText) : null;
        if (minimum is null && plist.ContainsKey(InfoPlist.MinimumSystemKey))
            faults.Add($"{plistPath}: {InfoPlist.MinimumSystemKey} is not a version");

        var programs = Path.Combine(contents, "MacOS");
        if (Text("CFBundleExecutable") is { } executable)
        {
            var program = Path.Combine(programs, executable);
            // A missing program becomes an empty array, so that the test of the magic below covers
            // it too.
            var bytes = File.Exists(program) ? File.ReadAllBytes(program) : [];
            if (!MachImage.HasMagic(bytes))
                faults.Add($"{program}: the program that CFBundleExecutable names is not there, or not for one processor");
            else if (MachImage.Read(bytes) is var image && image.FileType != MachImage.ExecutableType)
                faults.Add($"{program}: the program that CFBundleExecutable names is not a program");
            else
                CheckSeal(contents, executable, image, faults);
        }
        // A name without an extension gets .icns, so "Game" and "Game.icns" both lead to
        // Game.icns.
        if (Text("CFBundleIconFile") is { } iconFile)
            CheckIcon(Path.Combine(contents, "Resources", Path.HasExtension(iconFile) ? iconFile : iconFile + ".icns"), faults);

        // Searches the whole bundle, not just Contents/MacOS, so a library in another folder is
        // held to the same rules.
        foreach (var path in MachFile.All(app))
            CheckImage(path, cpu, minimum, faults);

        var strays = Directory.EnumerateFileSystemEntries(app).Where(entry => Path.GetFileName(entry) != "Contents");
        faults.AddRange(strays.Select(stray => $"{stray}: only Contents belongs at the top of a bundle"));
        return faults;

        // Gives null both for a missing key and for a value that is not text, so callers pass over
        // what the loop over the keys has already reported.
        string? Text(string key) => plist.TryGetValue(key, out var value) ? value as string : null;
    }

    // Gatekeeper takes a downloaded bundle whose seal is missing or broken for a damaged one.
    private static void CheckSeal(string contents, string executable, MachImage program, List<string> faults)
    {
        var seal = Path.Combine(contents, ResourceSeal.Folder, ResourceSeal.FileName);
        // The program's signature holds a SHA-256 hash of each of these two files in a slot of its
        // own. Both must therefore be final before the program is signed, as AppBundle.Make does
        // it.
        var bindings = new[]
        {
            (Blobs.InfoPlistSpecialSlot, Path.Combine(contents, "Info.plist")), (Blobs.ResourcesSpecialSlot, seal),
        };
        foreach (var (slot, path) in bindings)
        {
            var bound = SignatureCheck.SpecialSlot(program, slot);
            // A missing file, an empty slot and a different hash all give the same line.
            if (!File.Exists(path) || bound is null || !bound.AsSpan().SequenceEqual(SHA256.HashData(File.ReadAllBytes(path))))
                faults.Add($"{path}: the program's signature does not bind it");
        }
        faults.AddRange(ResourceSeal.Faults(contents, executable));
    }

    private static void CheckIcon(string path, List<string> faults)
    {
        if (!File.Exists(path))
        {
            faults.Add($"{path}: the icon that CFBundleIconFile names is not there");
            return;
        }
        var (sizes, fault) = Icns.Read(File.ReadAllBytes(path));
        // The fault comes first because Read may return the sizes it found before the fault.
        // Without one there is at least one size, so Max has something to work on.
        if (fault is not null)
            faults.Add($"{path}: {fault}");
        else if (sizes.Count < LeastIconSizes || sizes.Max() < LeastLargestIcon)
            faults.Add($"{path}: it holds pictures of {string.Join(", ", sizes)} pixels, "
                + $"where {LeastIconSizes} sizes up to at least {LeastLargestIcon} belong");
    }

    private static void CheckImage(string path, Cpu cpu, MacOSVersion? minimum, List<string> faults)
    {
        var bytes = File.ReadAllBytes(path);
        // A universal file is reported even if it includes the wanted processor, and its images
        // are not checked one by one.
        if (Universal.HasMagic(bytes))
        {
            var cpus = Universal.Images(bytes).Select(image => image.Cpu);
            faults.Add($"{path}: it holds images for {string.Join(" and ", cpus)}, not for {cpu} alone");
            return;
        }
        MachImage image;
        try
        {
            image = MachImage.Read(bytes);
        }
        catch (MachFormatException error)
        {
            // Reported rather than thrown on, so that the remaining files are still checked.
            faults.Add($"{path}: {error.Message}");
            return;
        }
        if (image.Cpu != cpu)
            faults.Add($"{path}: it is for {image.Cpu}, not {cpu}");
        // The linker's mark is looked at only when the signature holds, so a file gets one line
        // about its signature at most.
        if (SignatureCheck.Fault(image) is { } fault)
            faults.Add($"{path}: {fault}");
        else if (SignatureCheck.IsLinkerSigned(image))
            faults.Add($"{path}: it carries only the linker's signature");
        // Compared only when both versions are known. A library that needs 15.0 in a bundle that
        // states 11.0 is reported; equal versions pass.
        if (image.MinimumSystem is { } needed && minimum is { } stated && needed > stated)
            faults.Add($"{path}: it needs macOS {needed}, and the bundle lets {stated} start it");
        // Libraries are loaded, not started, so their run bits are not asked for.
        if (image.FileType == MachImage.ExecutableType && (File.GetUnixFileMode(path) & RunBits) != RunBits)
            faults.Add($"{path}: it is a program that not everyone may run");
    }
}
