/*
 * Makes the cards on which upgrades are offered and the slots that show held ones. Three
 * templates, one for each rarity used here, call Card with their own colour and caption. Card lays
 * out the empty picture and texts and hands them to an UpgradeCard, and BuyButton adds a button
 * with three possible faces. All the content that depends on the upgrade is left blank for those
 * components to fill.
 */
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Db.Upgrades;
using Game.UI.Upgrades;

namespace Game.Content.Scenes.Interface;

internal static class UpgradeCards
{
    public const float Width = 230;
    public const float Height = 520;

    public static Template<UpgradeCard> Rare { get; } = new(() => Card(UpgradeRarity.Rare, "rarity_rare", Hue.Blue));

    public static Template<UpgradeCard> Mystical { get; } = new(() =>
        Card(UpgradeRarity.Mystical, "rarity_mystical", Hue.Violet));

    /// <summary>
    /// The twinkles are added after the card's own content and so lie over it.
    /// </summary>
    public static Template<UpgradeCard> Legendary { get; } = new(() =>
        Card(UpgradeRarity.Legendary, "rarity_legendary", Hue.Gold).Holding(Flourishes.Twinkles(200, 200).At(0, 150)));

    /// <summary>A hollow for the picture of an upgrade that the player has.</summary>
    public static Widget Slot(string name, float size)
    {
        // The icon is a little smaller than the well: a slot of 72 gets one of 63.36, a rim of
        // 4.32 on each side.
        var icon = Ui.Icon(null, size * 0.88f);
        // With no picture yet, the image is switched off and only the well shows. Setting a
        // picture is not enough, as the image must be enabled too.
        icon.Get<Image>().Enabled = false;
        return new Widget(name, size, size).Holding(icon)
            .With(new Image(Surfaces.Well), new UpgradeSlotView { Icon = icon.Get<Image>() });
    }

    private static Widget Card(UpgradeRarity rarity, string rarityKey, Hue hue)
    {
        var icon = Ui.Icon(null, 146).Pulsing(1.06f, 1.8f);
        var title = Ui.Label("Title", "", TextStyles.Heading with { Size = 28, LineSpacing = 1.05f }, 190, 62);
        var description = Ui.Label("Description", "", TextStyles.Body with { Size = 23, LineSpacing = 1.12f }, 188, 104);
        // The title has a row to itself because the card needs the row's widget as well as the
        // label.
        var titleRow = Ui.Row(0, title);
        var buy = BuyButton($"Buy {rarity}");
        // Places at the top are measured from the card's upper edge, but the buy button from its
        // centre: -520 / 2 + 80 = -180. At 92 high, it ends 34 above the lower edge.
        return new Widget($"{rarity} card", Width, Height)
            .Holding(
                Ui.Text(rarityKey, TextStyles.Outlined(23), 196, 32).Anchored(Anchor.Top, 0, -31),
                icon.Anchored(Anchor.Top, 0, -122),
                titleRow.Anchored(Anchor.Top, 0, -245),
                description.Anchored(Anchor.Top, 0, -328),
                buy.Owner.At(0, -Height / 2 + 80))
            .With(new Image(Surfaces.Card(hue)), new CanvasGroup(), new UpgradeCard
            {
                UpgradeIcon = icon.Get<Image>(),
                TitleText = title.Get<Label>(),
                HorizontalLayoutGroupTransform = titleRow,
                DescriptionText = description.Get<Label>(),
                BuyButton = buy,
            });
    }

    /// <summary>
    /// Builds the faces for coins, an ad and free, each inactive, so the button stays blank until
    /// one is switched on. Exactly one should be active at a time, since they share the same space.
    /// </summary>
    private static AdaptiveBuyButton BuyButton(string name)
    {
        var style = TextStyles.Outlined(32);
        var price = Ui.SnugLabel("Price", "", style, 106);
        var forCoins = Ui.Row(6, Ui.Icon(CoinArt.Picture, 42), price).Inactive();
        // Stretched over the whole button with a blue surface of its own, so that it hides the
        // green one. It is held by the button after the other faces and so covers them.
        var forAd = Ui.Picture("For an ad", Surfaces.Button(Hue.Blue), 0, 0).Stretched().Inactive()
            .Holding(Ui.Row(6, Ui.Icon(Icons.Video, 46), Ui.SnugText("watch_ad", style, 102)).At(0, Ui.FaceRise));
        var forFree = Ui.SnugText("free", style, 150).Inactive();
        var button = Ui.ButtonWith(name, Hue.Green, 186, 92, forCoins, forFree).Holding(forAd);
        return button.Add(new AdaptiveBuyButton
        {
            BuyButton = button.Get<Button>(),
            PriceText = price.Get<Label>(),
            PriceContainer = forCoins,
            AdContainer = forAd,
            FreeContainer = forFree,
        });
    }
}
