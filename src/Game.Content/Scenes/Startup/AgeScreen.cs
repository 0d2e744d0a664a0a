/*
 * Assembles the age question shown on a first start: backdrop, logo, a dialog with the age picker,
 * and a privacy link. Build only creates and places the widgets; the AgeGateManager attached at
 * the end receives the list, the button and the labels it works with.
 */
using AgeGate;
using Engine.Graphics;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.UI;

namespace Game.Content.Scenes.Startup;

/// <summary>Asks the player's age on a first start, without suggesting one.</summary>
public static class AgeScreen
{
    /// <summary>
    /// Lower than the 80 of Splash, so the loading screen lies over this one.
    /// </summary>
    private const int SortingOrder = 60;

    public static SceneObject Build(string privacyPolicyUrl)
    {
        var picker = new AgePicker();
        var info = Ui.Text("age_text", TextStyles.Body, 520, 76);
        var apply = Ui.Button("Apply age", "continue", Hue.Green, Icons.Check);
        // Disabled from the start, because the drum opens on a row without an age.
        apply.Get<Button>().Interactable = false;

        var dialog = Ui.Dialog("age_title", Hue.Blue, 640, 860,
            info.Anchored(Anchor.Top, 0, -128),
            picker.Root.Anchored(Anchor.Center, 0, 4),
            apply.Anchored(Anchor.Bottom, 0, 118));

        return Canvas.Create("Age screen", SortingOrder)
            .Holding(
                Ui.Backdrop(),
                Ui.Picture("Logo", Logo.Picture, 480, 224).Anchored(Anchor.Top, 0, -138),
                dialog.At(0, -110),
                PrivacyLink(privacyPolicyUrl).Anchored(Anchor.Bottom, 0, 56))
            .With(new AgeGateManager
            {
                SnapScrollingAge = picker.List,
                ApplyButton = apply.Get<Button>(),
                ApplyText = apply.FindAll<Label>().Single(),
                InfoMessage = info.Get<Label>(),
            });
    }

    /// <summary>
    /// The label is created empty and LocalizedText supplies its words. The clear image paints
    /// nothing but spans the whole 440 by 60 area.
    /// </summary>
    private static Widget PrivacyLink(string url)
    {
        var style = TextStyles.Body with { LinkColor = Palette.Ice };
        return new Widget("Privacy link", 440, 60).With(
            new Image { Color = Color.Clear },
            new Label("", style),
            new LocalizedText("privacy_link"),
            new Button(),
            new LinkHandlerTMP { Url = url });
    }
}
