using System.Security;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using MacBundle.MachO;

namespace MacBundle.Bundle;

/// <summary>Writes and reads the bundle's Info.plist, an XML property list of one dictionary.</summary>
public static class InfoPlist
{
    public const string HighResolutionKey = "NSHighResolutionCapable";
    public const string MinimumSystemKey = "LSMinimumSystemVersion";

    /// <summary>The keys that every bundle of the game has; all hold text but <see cref="HighResolutionKey"/>.</summary>
    public static readonly string[] Keys =
    [
        "CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleDisplayName", "CFBundleShortVersionString",
        "CFBundleVersion", "CFBundlePackageType", "CFBundleIconFile", MinimumSystemKey, HighResolutionKey,
        "LSApplicationCategoryType",
    ];

    public static string Write(AppIdentity app, string iconFile, MacOSVersion minimum)
    {
        var entries = new (string Key, object Value)[]
        {
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleExecutable", app.Executable),
            ("CFBundleIdentifier", app.Identifier),
            ("CFBundleName", app.Name),
            ("CFBundleDisplayName", app.Name),
            ("CFBundleShortVersionString", app.Version),
            ("CFBundleVersion", app.Version),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleIconFile", iconFile),
            (MinimumSystemKey, minimum.ToString()),
            (HighResolutionKey, true),
            ("LSApplicationCategoryType", app.Category),
        };
        var text = new StringBuilder("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>

            """);
        foreach (var (key, value) in entries)
        {
            text.Append($"  <key>{SecurityElement.Escape(key)}</key>\n");
            text.Append(value is bool flag
                ? $"  <{(flag ? "true" : "false")}/>\n"
                : $"  <string>{SecurityElement.Escape((string)value)}</string>\n");
        }
        return text.Append("</dict>\n</plist>\n").ToString();
    }

    /// <summary>The dictionary's entries: text as strings, true and false as booleans, anything else by its element name.</summary>
    public static IReadOnlyDictionary<string, object> Read(string path)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(path, settings);
        var root = XDocument.Load(reader).Root;
        var dictionary = root?.Name == "plist" ? root.Element("dict") : null;
        if (dictionary is null)
            throw new FormatException("it is not a property list of one dictionary");

        var entries = new Dictionary<string, object>();
        var elements = dictionary.Elements().ToList();
        for (var index = 0; index + 1 < elements.Count; index += 2)
        {
            if (elements[index].Name != "key")
                throw new FormatException($"its entry {index / 2} has no key");
            var value = elements[index + 1];
            entries[elements[index].Value] = value.Name.LocalName switch
            {
                "string" => value.Value,
                "true" => true,
                "false" => false,
                var other => other,
            };
        }
        if (elements.Count % 2 != 0)
            throw new FormatException("its last key has no value");
        return entries;
    }
}
