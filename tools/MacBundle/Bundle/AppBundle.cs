using System.Security.Cryptography;
using MacBundle.MachO;
using MacBundle.Signing;

namespace MacBundle.Bundle;

/// <summary>
/// Makes an app bundle of a published build. The build goes whole into Contents/MacOS, since the runtime looks beside the
/// program for the game's assemblies, fonts and native libraries; the icon goes into Contents/Resources, and the seal of
/// them all into Contents/_CodeSignature.
/// </summary>
public static class AppBundle
{
    public const UnixFileMode ProgramMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>
    /// Each Mach-O file keeps only its image for <paramref name="cpu"/>, and is signed ad hoc unless its signature still
    /// holds. The bundle asks for the latest macOS that any of them needs. Last the bundle is sealed, and the program signed
    /// again to bind the seal and Info.plist. Says on <paramref name="report"/> what it changed.
    /// </summary>
    public static void Make(string build, string app, Cpu cpu, AppIdentity identity, string icon, Action<string> report)
    {
        var (iconSizes, iconFault) = Icns.Read(File.ReadAllBytes(icon));
        if (iconFault is not null)
            throw new MachFormatException($"{icon} is not an icon file: {iconFault}");

        if (Directory.Exists(app))
            Directory.Delete(app, recursive: true);
        var programs = Path.Combine(app, "Contents", "MacOS");
        var resources = Path.Combine(app, "Contents", "Resources");
        Directory.CreateDirectory(resources);
        CopyFolder(build, programs);

        var minimum = new MacOSVersion(0, 0);
        foreach (var path in MachFile.All(programs))
        {
            var name = Path.GetRelativePath(programs, path);
            var bytes = File.ReadAllBytes(path);
            if (Universal.HasMagic(bytes))
            {
                bytes = Universal.Thin(bytes, cpu);
                report($"{name}: kept only its {cpu} image");
            }
            var image = MachImage.Read(bytes);
            if (image.Cpu != cpu)
                throw new MachFormatException($"{name} is for {image.Cpu}, not {cpu}");
            var fault = SignatureCheck.Fault(image)
                ?? (SignatureCheck.IsLinkerSigned(image) ? "its signature is the linker's" : null);
            if (fault is not null)
            {
                var identifier = name == identity.Executable ? identity.Identifier : Path.GetFileNameWithoutExtension(name);
                image = MachImage.Read(AdHocSigner.Sign(bytes, identifier));
                report($"{name}: signed ad hoc, since {fault}");
            }
            File.WriteAllBytes(path, image.Bytes);
            File.SetUnixFileMode(path, ProgramMode);
            if (image.MinimumSystem is { } needed && needed > minimum)
                minimum = needed;
        }

        var iconFile = identity.Executable + ".icns";
        File.Copy(icon, Path.Combine(resources, iconFile));
        var contents = Path.Combine(app, "Contents");
        var plist = Path.Combine(contents, "Info.plist");
        File.WriteAllText(plist, InfoPlist.Write(identity, iconFile, minimum));
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");

        var sealFolder = Directory.CreateDirectory(Path.Combine(contents, ResourceSeal.Folder)).FullName;
        var seal = Path.Combine(sealFolder, ResourceSeal.FileName);
        File.WriteAllText(seal, ResourceSeal.Write(contents, identity.Executable));
        var program = Path.Combine(programs, identity.Executable);
        var bound = new BoundFiles(SHA256.HashData(File.ReadAllBytes(plist)), SHA256.HashData(File.ReadAllBytes(seal)));
        File.WriteAllBytes(program, AdHocSigner.Sign(File.ReadAllBytes(program), identity.Identifier, bound));
        report($"{Path.GetFileName(app)}: macOS {minimum} or later, icon of {string.Join(", ", iconSizes)} pixels");
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            var copy = Path.Combine(to, Path.GetFileName(file));
            File.Copy(file, copy);
            File.SetUnixFileMode(copy, File.GetUnixFileMode(file));
        }
        foreach (var folder in Directory.EnumerateDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
