using Engine.Graphics;
using Engine.Pictures;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.UI.Settings;

namespace Game.Content.Scenes.Interface;

/// <summary>The choice of language that the settings open: a row for each, and an OK button.</summary>
public static class LanguageDialog
{
    private const float RowHeight = 106;
    private const float RowSpacing = 6;
    private const float OkHeight = 112;

    // Under the title ribbon, and above the OK button, which hangs over the bottom edge.
    private const float RoomAboveRows = 104;
    private const float RoomBelowRows = 112;
    private const float OkOverhang = 39;

    /// <summary>Each language under its own name, so that a player who cannot read the current one still finds theirs.</summary>
    public static IReadOnlyList<(string Language, string OwnName, Picture Flag)> Languages { get; } =
    [
        ("English", "English", Flags.English),
        ("German", "Deutsch", Flags.German),
        ("French", "Français", Flags.French),
        ("Spanish", "Español", Flags.Spanish),
        ("Russian", "Русский", Flags.Russian),
    ];

    /// <param name="currentFlag">Shows the flag of the language that is chosen.</param>
    public static LanguagePopup Build(IReadOnlyList<(string Language, string OwnName, Picture Flag)> languages, Image currentFlag)
    {
        var changers = languages.Select(choice => Changer(choice.Language, choice.OwnName, choice.Flag)).ToArray();
        var ok = Ui.Button("OK", "ok", Hue.Green, Icons.Check, 300, OkHeight);

        // The dialog grows with the list, so that a language more moves neither the title nor the OK button onto a row.
        var rows = Ui.Column(RowSpacing, changers.Select(changer => changer.Owner)).Pivoted(Anchor.Top);
        var height = RoomAboveRows + changers.Length * (RowHeight + RowSpacing) - RowSpacing + RoomBelowRows;
        var dialog = Ui.Dialog(
            "language", Hue.Blue, 560, height,
            rows.Anchored(Anchor.Top, 0, -RoomAboveRows), ok.Anchored(Anchor.Bottom, 0, OkHeight / 2 - OkOverhang));
        return new LanguagePopup
        {
            Popup = new Widget("Language popup").Stretched().Inactive().Holding(Ui.Backdrop(), dialog.At(0, 80).SwellingIn()),
            IconCurrentLanguage = currentFlag,
            OkButton = ok.Get<Button>(),
            FocusColor = Color.Hex(0xFFD84D),
            UnfocusColor = Color.White,
            Changers = changers,
        };
    }

    private static LanguageChanger Changer(string language, string ownName, Picture flag)
    {
        var button = Ui.ButtonWith(language, Hue.White, 440, RowHeight).Holding(
            Ui.Picture("Flag", flag, 79, 56).At(-150, 8),
            Ui.Label("Name", ownName, TextStyles.Heading with { Size = 38, Alignment = Anchor.Left }, 280, 50).At(52, 8));
        return button.Add(new LanguageChanger { Language = language, Background = button.Get<Image>() });
    }
}
