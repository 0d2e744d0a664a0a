/*
 * Builds the settings screen: three switches, a language button, a link to the privacy policy and
 * the language popup. Switch makes a button together with the view that holds its two looks, and
 * SettingsUIController receives the views, the popup and the other buttons. The flag on the
 * language button is shared with the popup, which is how a choice made there can show here.
 */
using Engine.Pictures;
using Engine.UI;
using Game.Content.Pages;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Settings;

namespace Game.Content.Scenes.Interface;

internal static class SettingsPanel
{
    public static SceneObject Build()
    {
        var sound = Switch("Sound", Icons.SoundOn, Icons.SoundOff);
        var music = Switch("Music", Icons.MusicOn, Icons.MusicOff);
        var vibration = Switch("Vibration", Icons.VibrationOn, Icons.VibrationOff);
        // The English flag is only the first picture. The popup holds this image as the icon of
        // the current language.
        var flag = Ui.Picture("Flag", Flags.English, 76, 54);
        var language = Ui.ButtonWith(
            "Language", Hue.Blue, 510, 112, Ui.Row(16, flag, Ui.SnugText("language", TextStyles.Outlined(38), 350)));
        var privacy = Ui.Button("Privacy policy", "privacy_policy", Hue.Violet, Icons.Shield, 510, 104);
        // Must follow the flag, whose image it takes.
        var popup = LanguageDialog.Build(LanguageDialog.Languages, flag.Get<Image>());
        var dialog = Ui.Dialog(
            "settings", Hue.Blue, 604, 670,
            Ui.Row(6, Captioned(sound, "sound"), Captioned(music, "music"), Captioned(vibration, "vibration")).At(0, 134),
            language.At(0, -64),
            privacy.At(0, -190)).With(new SettingsView());
        var back = Ui.Button("Back", "back", Hue.Green, Icons.Back, 380, 120).GoingBack();
        // The popup's widget starts inactive and comes last on the canvas, over the dialog and the
        // back button. Its LanguagePopup component goes on the panel's object instead, so it is
        // not switched off with the widget.
        return new SettingsScreen
        {
            Animation = Panels.Fade,
            Panel = Panels.Canvas(Ui.Backdrop(), dialog.At(0, 70).SwellingIn(), back.At(0, -370), popup.Popup),
        }.ShownOn(GameScreen.SettingsScreen).With(popup, new SettingsUIController
        {
            SoundSetting = sound,
            MusicSetting = music,
            VibrationSetting = vibration,
            LanguagePopup = popup,
            LanguageButton = language.Get<Button>(),
            PrivacyPolicyButton = privacy.Get<Button>(),
            PrivacyPolicyUrl = PrivacyPage.Address,
        });
    }

    /// <summary>
    /// A view is a component, so its button's widget has to be looked up before it can be placed.
    /// </summary>
    private static Widget Captioned(SettingButtonView view, string key) => Ui.Captioned(view.Button.Widget, key, TextStyles.Body);

    /// <summary>
    /// The button is built with the look for on, a green face and the on icon, but with no state
    /// text. The view carries both pictures and both backgrounds, so that it can change from one
    /// look to the other.
    /// </summary>
    private static SettingButtonView Switch(string name, Picture on, Picture off)
    {
        var (icon, state) = (Ui.Icon(on, 78), Ui.Label("State", "", TextStyles.Outlined(30), 110, 36));
        var button = Ui.ButtonWith(name, Hue.Green, 152, 168, Ui.Column(2, icon, state));
        // Add gives back the view, where With would give back the widget.
        return button.Add(new SettingButtonView
        {
            Button = button.Get<Button>(),
            Icon = icon.Get<Image>(),
            Text = state.Get<Label>(),
            On = on,
            OnBackground = Surfaces.Button(Hue.Green),
            Off = off,
            OffBackground = Surfaces.Button(Hue.Grey),
        });
    }
}
