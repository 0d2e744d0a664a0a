/*
 * Turns nested key-value sequences into property list XML and reads such XML back into
 * dictionaries. Write and Read each start at the top dictionary and hand it to a private method,
 * WriteValue or ReadDictionary, that calls itself for nested ones. Write keeps the order in which
 * the pairs come, while Read gives dictionaries to look up by key. An int that is written comes
 * back as a long. ResourceSeal uses both, to write a bundle's seal and to check it.
 */
using System.Security;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace MacBundle.Bundle;

/// <summary>
/// XML property lists, as far as the bundle uses them: a dictionary is a list of keys and values in the order written,
/// and a value is text, a boolean, bytes (data), a number or another dictionary.
/// </summary>
public static class PropertyList
{
    /// <summary>
    /// The blank last line makes the text end in a line break, so the top dictionary starts on a
    /// line of its own.
    /// </summary>
    private const string Header = """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">

        """;

    public static string Write(IEnumerable<KeyValuePair<string, object>> dictionary)
    {
        var text = new StringBuilder(Header);
        WriteValue(text, dictionary, 0);
        return text.Append("</plist>\n").ToString();
    }

    /// <summary>
    /// The top dictionary: its text as strings, booleans, data as bytes, integers as longs and dictionaries as dictionaries;
    /// anything else by its element's name.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Read(string path)
    {
        // Header writes a DOCTYPE, which the reader's default settings refuse, so it is skipped
        // here; with no resolver, nothing is fetched from outside.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(path, settings);
        var root = XDocument.Load(reader).Root;
        var dictionary = root?.Name == "plist" ? root.Element("dict") : null;
        return dictionary is null
            ? throw new FormatException("it is not a property list of one dictionary")
            : ReadDictionary(dictionary);
    }

    private static Dictionary<string, object> ReadDictionary(XElement dictionary)
    {
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        var elements = dictionary.Elements().ToList();
        // Keys and values alternate as siblings, so four elements make two entries, and an odd
        // count means that one half is missing.
        if (elements.Count % 2 != 0)
            throw new FormatException("a key of it has no value");
        for (var index = 0; index < elements.Count; index += 2)
        {
            if (elements[index].Name != "key")
                throw new FormatException($"its entry {index / 2} has no key");
            var value = elements[index + 1];
            // The indexer lets the later of two equal keys win, where Add would throw. An array
            // becomes the string "array", which a caller cannot tell from text.
            entries[elements[index].Value] = value.Name.LocalName switch
            {
                "string" => value.Value,
                "true" => true,
                "false" => false,
                "data" => Convert.FromBase64String(value.Value),
                "integer" => long.Parse(value.Value, System.Globalization.CultureInfo.InvariantCulture),
                "dict" => ReadDictionary(value),
                var other => other,
            };
        }
        return entries;
    }

    private static void WriteValue(StringBuilder text, object value, int depth)
    {
        var indent = new string('\t', depth);
        switch (value)
        {
            // A Dictionary, a SortedDictionary and a list of pairs all match here, and a list may
            // carry the same key twice without complaint.
            case IEnumerable<KeyValuePair<string, object>> dictionary:
                text.Append($"{indent}<dict>\n");
                foreach (var (key, entry) in dictionary)
                {
                    text.Append($"{indent}\t<key>{SecurityElement.Escape(key)}</key>\n");
                    WriteValue(text, entry, depth + 1);
                }
                text.Append($"{indent}</dict>\n");
                break;
            case string words:
                text.Append($"{indent}<string>{SecurityElement.Escape(words)}</string>\n");
                break;
            case bool flag:
                text.Append($"{indent}<{(flag ? "true" : "false")}/>\n");
                break;
            case byte[] bytes:
                text.Append($"{indent}<data>{Convert.ToBase64String(bytes)}</data>\n");
                break;
            case int or long:
                text.Append($"{indent}<integer>{value}</integer>\n");
                break;
            default:
                throw new ArgumentException($"a property list holds no {value.GetType().Name}", nameof(value));
        }
    }
}
