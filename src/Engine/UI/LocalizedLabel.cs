namespace Engine.UI;

/// <summary>Keeps the label on the same widget showing the translation of a key.</summary>
public sealed class LocalizedLabel(string key) : Component
{
    public string Key => key;

    protected override void Wake()
    {
        Translate();
        Localization.OnLanguageChanged.Listen(Translate).AddTo(this);
    }

    private void Translate() => Owner.Get<Label>().Text = Localization.Translate(key);
}
