/*
 * Lays out one screen of buttons for trying out rewarded ads, interstitials, their timer and the
 * banner. Build first creates the Demo component with its buttons, then sorts the same buttons
 * into three sections on a panel. Demo, an event system and the starter that initializes the
 * facade are all attached to the canvas, so the scene needs no other object to set these up.
 */
using AdsKit;
using Engine.Pictures;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;

namespace Game.Content.Scenes.Ads;

/// <summary>A workbench for the advertising facade. Players never see it, so its own texts are not translated.</summary>
public static class AdsDemoScene
{
    public static Scene Scene { get; } = new("ads-demo", Build);

    private static Widget Build()
    {
        // Demo holds the Button components, while the sections below take the widgets that own
        // them. A button added here must also go into a section, or it has a reference but no
        // place on the sheet.
        var demo = new Demo
        {
            ShowReward = Key("Rewarded", Hue.Violet, Icons.Video),
            ShowInterstitial = Key("Interstitial", Hue.Blue, Icons.Video),
            StartInterstitialTimer = Key("Start", Hue.Green, Icons.Play),
            StopInterstitialTimer = Key("Stop", Hue.Red, Icons.Close),
            PauseInterstitialTimer = Key("Pause", Hue.Orange, Icons.Pause),
            UnpauseInterstitialTimer = Key("Unpause", Hue.Orange, Icons.Next),
            ShowBanner = Key("Show", Hue.Green, Icons.Check),
            HideBanner = Key("Hide", Hue.Grey, Icons.Close),
        };
        // The sections need about 776 of the sheet's 1000 units: 196 for each with one row of
        // keys, 312 for the timer with two, and two gaps of 36.
        var sections = Ui.Column(36,
            Section("Show one now", "Each opens its stand-in panel", demo.ShowReward, demo.ShowInterstitial),
            Section("Timer", "Counts down to an interstitial every minute",
                demo.StartInterstitialTimer, demo.StopInterstitialTimer,
                demo.PauseInterstitialTimer, demo.UnpauseInterstitialTimer),
            Section("Banner", "The stand-in only writes to the log", demo.ShowBanner, demo.HideBanner));
        var title = Ui.Ribbon(Hue.Pink, 600, Ui.Label("Title", "Advertising demo", TextStyles.Outlined(52), 450, 70));
        var sheet = Ui.Picture("Sheet", Surfaces.Panel(Hue.Pink), 660, 1000)
            .Holding(title.Anchored(Anchor.Top, 0, -14), sections.At(0, -14));

        return Canvas.Create("Ads demo").With(new FacadeStarter(), new EventSystem(), demo)
            .Holding(Ui.Backdrop(), sheet.At(0, -60));
    }

    /// <summary>
    /// Returns the Button and not its widget, because Demo needs the component; Section gets back
    /// to the widget through Owner.
    /// </summary>
    private static Button Key(string text, Hue hue, Picture icon) =>
        Ui.ButtonWith(text, hue, 280, 104, Ui.Row(8, Ui.Icon(icon, 48), Ui.SnugLabel("Text", text, TextStyles.Outlined(32), 190)))
            .Get<Button>();

    /// <summary>
    /// Two keys go in a row, so the timer's four make two rows. With a gap of 12 a row is 572 units
    /// wide, which the 660 of the sheet can hold.
    /// </summary>
    private static Widget Section(string heading, string note, params IEnumerable<Button> buttons) => Ui.Column(6,
        Ui.Label("Heading", heading, TextStyles.Heading, 560, 40),
        Ui.Label("Note", note, TextStyles.Body with { Size = 24 }, 560, 40),
        new Widget("Keys").With(LayoutGroup.Grid(2, new Vector2(12), Fit.Both)).Holding(buttons.Select(button => button.Owner)));

    /// <summary>The game leaves the facade alone, so the demo starts it: in young mode, as no age is known.</summary>
    private sealed class FacadeStarter : Component
    {
        protected override void Wake() => Advertisement.Initialize(userAge: 0);
    }
}
