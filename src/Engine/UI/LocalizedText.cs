namespace Engine.UI;

/// <summary>Keeps the label on its widget showing a key's text in the current language.</summary>
public sealed class LocalizedText(string key) : Component
{
    // Shown first and then kept up, without a stream operator: the first label of a run would pay for compiling one.
    protected override void Wake()
    {
        Show();
        Localization.OnLanguageChanged.Listen(Show).AddTo(this);
    }

    private void Show() => Owner.Get<Label>().Text = Localization.Translate(key);
}
