using AdsKit.Sources;
using AdsKit.Timer;
using Engine.Pictures;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;

namespace Game.Content.Scenes.Ads;

/// <summary>What the game shows in place of advertisements, and the notice that one is coming.</summary>
public static class AdPanels
{
    private const int CountdownOrder = 90;
    private const int StandInOrder = 100;

    // The second click of a double click must not answer the panel that the first one opened.
    private const float ButtonDelay = 0.4f;

    public static Template<Component> DebugSource { get; } = new(BuildDebugSource);

    public static Template<YandexGamesCountdownWindow> Countdown { get; } = new(BuildCountdown);

    private static SceneObject BuildDebugSource()
    {
        // The buttons are made before the panels because each is used twice: as a child of its
        // dialog and, through its Button, as a reference in the component. Both uses must be the
        // same instance, or the component would listen to a button that is not on screen.
        var close = Ui.Button("Close ad", "continue", Hue.Green, Icons.Play, 460);
        var claim = Ui.Button("Get reward", "ad_get_reward", Hue.Green, Icons.Check, 460);
        var skip = Ui.Button("Skip reward", "ad_skip_reward", Hue.Grey, width: 340, height: 92);
        var interstitial = StandIn("Interstitial", "ad_break", Hue.Blue, Television.WithBall, 890, close);
        // Stands 100 units taller than the other panel to fit the second button, 92 high with a
        // gap of 10.
        var reward = StandIn("Rewarded ad", "ad_rewarded", Hue.Pink, Television.WithStar, 990, claim, skip);
        return new SceneObject("AdvertisementDebug").Holding(interstitial, reward).With(new AdvertisementDebug
        {
            InterstitialPanel = interstitial,
            InterstitialCloseButton = close.Get<Button>(),
            RewardPanel = reward,
            RewardCloseButton = skip.Get<Button>(),
            RewardGetRewardButton = claim.Get<Button>(),
        });
    }

    /// <summary>
    /// The canvas starts inactive, so a panel stays hidden until something activates it. The column
    /// hangs from its bottom edge, 62 units above that of the dialog, so further buttons push it
    /// upwards and not out of the dialog.
    /// </summary>
    private static Widget StandIn(string name, string titleKey, Hue hue, Picture art, float height, params Widget[] buttons) =>
        Canvas.Create(name, StandInOrder).Inactive().Holding(
            Ui.Backdrop(),
            Ui.Dialog(titleKey, hue, 640, height,
                Ui.Picture("Television", art, 480, 420).Anchored(Anchor.Top, 0, -300),
                Ui.Text("ad_stand_in", TextStyles.Heading with { Size = 38 }, 540, 50).Anchored(Anchor.Top, 0, -556),
                Ui.Text("ad_stand_in_text", TextStyles.Body, 560, 100).Anchored(Anchor.Top, 0, -632),
                Ui.Column(10, [.. buttons.Select(button => button.PoppingIn(ButtonDelay))])
                    .Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom, 0, 62)).At(0, -20));

    private static Widget BuildCountdown()
    {
        var label = new Label("", TextStyles.Outlined(38));
        // The notice lets the pointer through, so what lies beneath it can still be clicked.
        var notice = new Widget("Notice", 520, 88).Anchored(Anchor.Top, 0, -76)
            .With(new Image(Surfaces.Pill) { BlocksPointer = false }, label);
        // The label starts empty; the window gets it together with the key of the message.
        return Canvas.Create("Ad countdown", CountdownOrder).Holding(notice)
            .With(new YandexGamesCountdownWindow { Text = label, MessageKey = "ad_countdown" });
    }
}
