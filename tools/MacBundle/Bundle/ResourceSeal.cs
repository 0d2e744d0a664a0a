using System.Security.Cryptography;
using System.Xml;
using MacBundle.MachO;
using MacBundle.Signing;

namespace MacBundle.Bundle;

/// <summary>
/// The seal of a bundle, Contents/_CodeSignature/CodeResources: a property list of the rules by which a file of Contents is
/// sealed and of each file so sealed. A file is sealed by its hashes; a Mach-O file in Contents/MacOS, which is nested code
/// under the rules, by the hash of its code directory and a requirement that names the same hash. The program's own
/// signature binds this file and Info.plist, and Gatekeeper refuses a downloaded bundle without them as damaged.
/// </summary>
public static class ResourceSeal
{
    public const string Folder = "_CodeSignature";
    public const string FileName = "CodeResources";

    // The rules that Apple's tools write, keyed by a pattern over the path under Contents: the older set reads only the
    // resources, the newer seals everything but Info.plist and PkgInfo, which the program's signature binds instead.
    private static readonly List<KeyValuePair<string, object>> OlderRules =
    [
        new("^Resources/", true),
        new("^Resources/.*\\.lproj/", Rule(("optional", true), ("weight", 1000))),
        new("^Resources/.*\\.lproj/locversion.plist$", Rule(("omit", true), ("weight", 1100))),
        new("^Resources/Base\\.lproj/", Rule(("weight", 1010))),
        new("^version.plist$", true),
    ];

    private static readonly List<KeyValuePair<string, object>> Rules =
    [
        new(".*\\.dSYM($|/)", Rule(("weight", 11))),
        new("^(.*/)?\\.DS_Store$", Rule(("omit", true), ("weight", 2000))),
        new("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/",
            Rule(("nested", true), ("weight", 10))),
        new("^.*", true),
        new("^Info\\.plist$", Rule(("omit", true), ("weight", 20))),
        new("^PkgInfo$", Rule(("omit", true), ("weight", 20))),
        new("^Resources/", Rule(("weight", 20))),
        new("^Resources/.*\\.lproj/", Rule(("optional", true), ("weight", 1000))),
        new("^Resources/.*\\.lproj/locversion.plist$", Rule(("omit", true), ("weight", 1100))),
        new("^Resources/Base\\.lproj/", Rule(("weight", 1010))),
        new("^[^/]+$", Rule(("nested", true), ("weight", 10))),
        new("^embedded\\.provisionprofile$", Rule(("weight", 20))),
        new("^version\\.plist$", Rule(("weight", 20))),
    ];

    /// <summary>The seal of <paramref name="contents"/> as it stands, but for the program, which its own signature seals.</summary>
    public static string Write(string contents, string program)
    {
        var older = new SortedDictionary<string, object>(StringComparer.Ordinal);
        var newer = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (name, path) in Sealed(contents, program))
        {
            var bytes = File.ReadAllBytes(path);
            if (IsNestedCode(name, bytes))
            {
                var hash = NestedHash(bytes) ?? throw new MachFormatException($"{name} is nested code without a signature");
                newer[name] = Entry(("cdhash", hash), ("requirement", Requirement(hash)));
                continue;
            }
            newer[name] = Entry(("hash", Sha1.Of(bytes)), ("hash2", SHA256.HashData(bytes)));
            if (name.StartsWith("Resources/", StringComparison.Ordinal))
                older[name] = Sha1.Of(bytes);
        }
        return PropertyList.Write([new("files", older), new("files2", newer), new("rules", OlderRules), new("rules2", Rules)]);
    }

    /// <summary>What the seal in <paramref name="contents"/> does not hold of the files there, a line each.</summary>
    public static IReadOnlyList<string> Faults(string contents, string program)
    {
        var path = Path.Combine(contents, Folder, FileName);
        Dictionary<string, object> files;
        try
        {
            files = PropertyList.Read(path).GetValueOrDefault("files2") as Dictionary<string, object>
                ?? throw new FormatException("it seals no files");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or XmlException)
        {
            return [$"{path}: {error.Message}"];
        }

        var faults = new List<string>();
        foreach (var (name, file) in Sealed(contents, program))
        {
            if (!files.Remove(name, out var entry) || entry is not Dictionary<string, object> seal)
            {
                faults.Add($"{file}: the bundle's seal does not hold it");
                continue;
            }
            var bytes = File.ReadAllBytes(file);
            var matches = IsNestedCode(name, bytes)
                ? seal.GetValueOrDefault("cdhash") is byte[] sealedHash
                    && NestedHash(bytes) is { } hash && hash.AsSpan().SequenceEqual(sealedHash)
                    && Equals(seal.GetValueOrDefault("requirement"), Requirement(hash))
                : seal.GetValueOrDefault("hash2") is byte[] sealedBytes
                    && SHA256.HashData(bytes).AsSpan().SequenceEqual(sealedBytes);
            if (!matches)
                faults.Add($"{file}: it is not what the bundle's seal holds");
        }
        faults.AddRange(files.Keys.Select(name =>
            $"{Path.Combine(contents, name)}: the bundle's seal holds it, but it is not there"));
        return faults;
    }

    // Every file under Contents with its name there, but for the program, the seal itself, and what the rules leave out.
    private static IEnumerable<(string Name, string Path)> Sealed(string contents, string program) =>
        Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories)
            .Select(path => (Name: Path.GetRelativePath(contents, path).Replace('\\', '/'), Path: path))
            .Where(file => file.Name is not ("Info.plist" or "PkgInfo") && file.Name != $"MacOS/{program}"
                && !file.Name.StartsWith($"{Folder}/", StringComparison.Ordinal)
                && Path.GetFileName(file.Name) != ".DS_Store")
            .OrderBy(file => file.Name, StringComparer.Ordinal);

    // Under the rules, a Mach-O file in MacOS is nested code; anything else there is sealed by its bytes, as Apple's tools
    // seal the runtime's assemblies.
    private static bool IsNestedCode(string name, byte[] bytes) =>
        name.StartsWith("MacOS/", StringComparison.Ordinal) && (MachImage.HasMagic(bytes) || Universal.HasMagic(bytes));

    private static byte[]? NestedHash(byte[] bytes)
    {
        try
        {
            return SignatureCheck.CodeDirectoryHash(MachImage.Read(bytes));
        }
        catch (MachFormatException)
        {
            return null;
        }
    }

    private static string Requirement(byte[] hash) => $"cdhash H\"{Convert.ToHexStringLower(hash)}\"";

    private static List<KeyValuePair<string, object>> Entry(params (string Key, object Value)[] fields) =>
        [.. fields.Select(field => new KeyValuePair<string, object>(field.Key, field.Value))];

    private static List<KeyValuePair<string, object>> Rule(params (string Key, object Value)[] fields) => Entry(fields);
}
