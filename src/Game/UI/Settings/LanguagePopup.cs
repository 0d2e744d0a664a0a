/*
 * Lets the player pick a language and keeps the choice visible. A click on a LanguageChanger only
 * sets Localization.CurrentLanguage; the repainting follows from OnLanguageChanged, so a change
 * made elsewhere is shown too. OkButton merely hides the popup, as the language has already been
 * switched by then.
 */
using Engine.Graphics;
using Engine.UI;

namespace Game.UI.Settings;

public sealed class LanguagePopup : Component
{
    /// <summary>
    /// The changer painted with FocusColor last, or null before the first match.
    /// </summary>
    private LanguageChanger? _currentLanguage;

    public required Image IconCurrentLanguage { get; init; }

    public required SceneObject Popup { get; init; }

    public required Button OkButton { get; init; }

    public required Color FocusColor { get; init; }

    public required Color UnfocusColor { get; init; }

    public required IReadOnlyList<LanguageChanger> Changers { get; init; }

    public void Show() => Popup.Active = true;

    public void Hide() => Popup.Active = false;

    protected override void Wake()
    {
        foreach (var changer in Changers)
            changer.Owner.Get<Button>().OnClick.Listen(() => Localization.CurrentLanguage = changer.Language).AddTo(this);
        OkButton.OnClick.Listen(Hide).AddTo(this);
        Localization.OnLanguageChanged.Listen(MarkCurrentLanguage).AddTo(this);
        // The listener above hears only of changes, so the language already in use is marked here.
        MarkCurrentLanguage();
    }

    private void MarkCurrentLanguage()
    {
        _currentLanguage?.UnsetFocus(UnfocusColor);
        // With no changer for the language, the old one has lost its focus colour but the icon
        // keeps the last flag.
        if (Changers.FirstOrDefault(changer => changer.Language == Localization.CurrentLanguage) is not { } current)
            return;

        current.SetFocus(FocusColor);
        IconCurrentLanguage.Picture = current.Flag;
        _currentLanguage = current;
    }
}
