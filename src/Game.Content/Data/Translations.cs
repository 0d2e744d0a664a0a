/*
 * Reads the texts of a language from a JSON resource embedded in this assembly. Install hands
 * Localization the list of languages together with Load.
 */
using System.Text.Json;

namespace Game.Content.Data;

/// <summary>The game's texts: a file of keys for each language.</summary>
public static class Translations
{
    public static IReadOnlyList<string> Languages { get; } = ["English", "German", "French", "Spanish", "Russian"];

    public static void Install() => Localization.Install(Languages, Load);

    public static IReadOnlyDictionary<string, string> Load(string language)
    {
        using var file = typeof(Translations).Assembly.GetManifestResourceStream($"Texts/{language}.json")
            ?? throw new InvalidOperationException($"There are no {language} texts");
        using var texts = JsonDocument.Parse(file);
        // The strings are copied out before the document is disposed. A JSON null becomes an empty
        // text, and a repeated key throws.
        return texts.RootElement.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString() ?? "");
    }
}
