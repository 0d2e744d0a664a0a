using Engine.Storage;

namespace Engine;

/// <summary>The game's texts by key, in the language that the player chose. The choice is kept in the preferences.</summary>
public sealed class Localization
{
    private const string PreferenceKey = "language";

    private readonly Subject<Unit> _onLanguageChanged = new();
    private Func<string, IReadOnlyDictionary<string, string>> _load = _ => new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string>? _texts;
    private IReadOnlyList<string> _languages = [];
    private string _language = "";

    public static IObservable<Unit> OnLanguageChanged => Current._onLanguageChanged;

    /// <summary>Setting a language that the game does not have changes nothing.</summary>
    public static string CurrentLanguage
    {
        get => Current._language;
        set => Current.Choose(value);
    }

    private static Localization Current => World.Current.Shared<Localization>();

    /// <param name="languages">The first is used until the player chooses another.</param>
    /// <param name="load">Gives the texts of a language when they are needed.</param>
    public static void Install(IReadOnlyList<string> languages, Func<string, IReadOnlyDictionary<string, string>> load)
    {
        (Current._languages, Current._load, Current._texts) = (languages, load, null);
        Current._language = Chosen(languages, Preferences.GetString(PreferenceKey));
    }

    /// <summary>
    /// The language that a run on <paramref name="dataFolder"/> would speak, for a program that has no world and writes
    /// nothing there.
    /// </summary>
    public static string StoredIn(string dataFolder, IReadOnlyList<string> languages) =>
        Chosen(languages, Preferences.Peek(dataFolder, PreferenceKey));

    /// <summary>A key without a text stands for itself, with a warning.</summary>
    public static string Translate(string key)
    {
        var current = Current;
        current._texts ??= current._load(current._language);
        if (current._texts.TryGetValue(key, out var text))
            return text;

        Log.Warning($"[Localization] No {current._language} text for \"{key}\"");
        return key;
    }

    private static string Chosen(IReadOnlyList<string> languages, string? stored) =>
        languages.FirstOrDefault(language => language == stored, languages[0]);

    private void Choose(string language)
    {
        if (language == _language || !_languages.Contains(language))
            return;

        (_language, _texts) = (language, null);
        Preferences.Set(PreferenceKey, language);
        _onLanguageChanged.Publish();
    }
}
