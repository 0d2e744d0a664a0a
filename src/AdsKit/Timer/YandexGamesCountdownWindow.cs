/*
 * Shows a countdown by switching the label's owner on and off, and formats the seconds into a
 * translated message.
 */
using Engine.UI;

namespace AdsKit.Timer;

public sealed class YandexGamesCountdownWindow : Component
{
    public const string ResourceName = "YandexGamesCountdownWindow";

    private string _message = "";

    public required Label Text { get; init; }

    /// <summary>The key of the text to show, in which {0} stands for the seconds left.</summary>
    public required string MessageKey { get; init; }

    public void ShowMessage() => Text.Owner.Active = true;

    public void HideMessage() => Text.Owner.Active = false;

    public void SetRemainingSeconds(int seconds)
    {
        // Translated on first use and then kept, so a change of language shows only after
        // InitializeMessage runs again.
        if (_message == "")
            InitializeMessage();
        Text.Text = string.Format(_message, seconds);
    }

    public void InitializeMessage() => _message = Localization.Translate(MessageKey);
}
