namespace Engine.UI;

/// <summary>Keeps the label on its widget showing a key's text in the current language.</summary>
public sealed class LocalizedText(string key) : Component
{
    protected override void Wake() => Localization.OnLanguageChanged.StartWith(Unit.Default)
        .Listen(() => Owner.Get<Label>().Text = Localization.Translate(key))
        .AddTo(this);
}
