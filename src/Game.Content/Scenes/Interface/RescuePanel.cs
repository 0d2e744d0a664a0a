/*
 * Builds the offer of help that GameScreen.HelpScreen shows, with a rescue for coins, a rescue for
 * an ad and a way to give up. The buttons are made first, then placed, and their Button components
 * go to NeedHelpScreen. The price starts empty and its label is handed over to be filled.
 */
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.LevelEnd;

namespace Game.Content.Scenes.Interface;

internal static class RescuePanel
{
    // The offer interrupts play: a click that was meant for the board must not spend coins or give up.
    private const float ButtonDelay = 0.35f;

    public static SceneObject Build()
    {
        var style = TextStyles.Outlined(44);
        var price = Ui.SnugLabel("Price", "", style, 150);
        var forCoins = Ui.ButtonWith("Rescue for coins", Hue.Green, 256, 128, Ui.Row(10, Ui.Icon(CoinArt.Picture, 60), price));
        var forAd = Ui.Button("Rescue for ad", "watch_ad", Hue.Blue, Icons.Video, 256, 128);
        var giveUp = Ui.Button("Give up", "give_up", Hue.Grey, Icons.Close, 340, 96);
        // The two offers take 256 + 12 + 256 = 524, inside the dialog's 604.
        var offers = Ui.Row(12, forCoins.PoppingIn(ButtonDelay), forAd.PoppingIn(ButtonDelay));
        var dialog = Ui.Dialog(
            "need_help", Hue.Orange, 604, 720,
            Ui.Picture("Picture", Illustrations.Rescue, 480, 260).At(0, 132).Pulsing(1.03f),
            Ui.Text("need_help_text", TextStyles.Heading with { Size = 30 }, 520, 130).At(0, -70),
            offers.At(0, -226));
        // The give-up button stands apart from the dialog: the dialog ends at 70 - 360 = -290 and
        // the button begins at -370 + 48 = -322, which leaves 32 between them.
        return new NeedHelpScreen
        {
            Animation = Panels.Fade,
            Panel = Panels.Canvas(Ui.Dimmer(), dialog.At(0, 70).SwellingIn(), giveUp.At(0, -370).PoppingIn(ButtonDelay)),
            BuyForGold = forCoins.Get<Button>(),
            PriceText = price.Get<Label>(),
            BuyForAds = forAd.Get<Button>(),
            HorizontalLayoutGroup = offers.Get<LayoutGroup>(),
            CloseButton = giveUp.Get<Button>(),
        }.ShownOn(GameScreen.HelpScreen);
    }
}
