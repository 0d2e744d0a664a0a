/*
 * Builds the screen on which upgrade cards are offered, either after a chest or as an ordinary
 * choice. Build makes the ribbon, card table, chest and bought slots first, then hands them to a
 * SpawnUpgradeCardsController and an UpgradeScreen, which drive them at run time. Widgets and
 * controllers share instances: the slot views, the sparks and the title are placed in the tree and
 * also referenced by a controller, so a replacement has to reach both places.
 */
using Engine.Graphics;
using Engine.Particles;
using Engine.Pictures;
using Engine.Tweens;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Templates;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Animations;
using Game.UI.Upgrades;

namespace Game.Content.Scenes.Interface;

internal static class UpgradePanel
{
    /// <summary>
    /// Applies to the coin row and the ad row alike, so 3 means six slots in all. The rows stand
    /// side by side, and a higher count widens both.
    /// </summary>
    private const int SlotsInARow = 3;

    // A bought card outlasts the panel's fade, so that a chest's offer is over before the card could be replaced.
    private static readonly ScaleUIAnimation CardAnimation =
        new() { ShowDuration = 0.25f, HideDuration = 0.25f, Ease = Ease.OutCubic };

    public static SceneObject Build()
    {
        var title = Ui.Label("Title", "", TextStyles.Outlined(52), 520, 66);
        // Pink is also what DefaultTitleBackground gets below. Change the two together, or the
        // ribbon starts in a colour that the screen does not return to.
        var ribbon = Ui.Ribbon(Hue.Pink, 680, title).At(0, 464);
        var table = new Widget("Cards", Screen.Width, UpgradeCards.Height).With(LayoutGroup.Row(4)).At(0, 78);
        // Two calls, because a widget has one place in the tree: the coin row and the ad row need
        // separate views.
        var (coinSlots, adSlots) = (Slots(), Slots());
        var bought = new Widget("Bought").Holding(
            Subtitle("upgrades_last"),
            Ui.Row(16, SlotRow(CoinArt.Picture, coinSlots), SlotRow(Icons.Video, adSlots)).At(0, -262));
        // Made ahead of the chest because the same instance is emitted inside it and handed to the
        // screen as ChestEffects.
        var sparks = ChestSparks();
        var chest = new Widget("Chest").Holding(Subtitle("chest_found"), OpenChest(sparks).At(0, -372));
        var start = Ui.Button("Start", "start", Hue.Orange, Icons.Play, 420, 130).At(0, -440).PoppingIn(0.4f);
        var cards = new SpawnUpgradeCardsController
        {
            RareUpgradeCard = UpgradeCards.Rare,
            MysticalUpgradeCard = UpgradeCards.Mystical,
            LegendaryUpgradeCard = UpgradeCards.Legendary,
            DefaultsUpgradeSlots = coinSlots,
            AdverstingUpgradeSlots = adSlots,
            SpawnContainer = table,
            UpgradeDatabase = UpgradeTable.Upgrades,
            Animation = CardAnimation,
        };
        return new UpgradeScreen
        {
            Animation = Panels.Fade,
            Panel = Panels.Canvas(Ui.Dimmer(0.9f), chest, bought, ribbon.SwellingIn(), table, start),
            Chest = chest,
            Title = title.Get<Label>(),
            TitleBackground = ribbon.Get<Image>(),
            DefaultTitleBackground = Surfaces.Ribbon(Hue.Pink),
            ChestTitleBackground = Surfaces.Ribbon(Hue.Orange),
            BallsContainer = bought,
            ChestEffects = sparks,
            ExitButton = start.Get<Button>(),
            SpawnUpgradeCardsController = cards,
        }.ShownOn(GameScreen.UpgradeScreen).With(cards);
    }

    /// <summary>
    /// The chest and the bought block both put their subtitle at this spot, so they would overlap
    /// if shown together.
    /// </summary>
    private static Widget Subtitle(string key) => Ui.Text(key, TextStyles.Outlined(28), 640, 38).At(0, 376);

    /// <summary>
    /// The spread runs the query once and keeps the views. Left as a lazy query, each enumeration
    /// would build new slots, and the row and the controller would hold different ones.
    /// </summary>
    private static UpgradeSlotView[] Slots() =>
        [.. Enumerable.Range(0, SlotsInARow).Select(_ => UpgradeCards.Slot("Bought upgrade", 72).Get<UpgradeSlotView>())];

    private static Widget SlotRow(Picture paidWith, UpgradeSlotView[] slots) => Ui.Picture("Slots", Surfaces.Pill, 0, 0)
        .With(LayoutGroup.Row(8, Fit.Both).Padded(16, 14))
        .Holding([Ui.Icon(paidWith, 54), .. slots.Select(slot => slot.Owner)]);

    private static Widget OpenChest(ParticleSystem sparks) => new Widget("Open chest").Holding(
        Flourishes.Sunburst(640, Hue.Gold.Light),
        Ui.Picture("Picture", Illustrations.OpenChest, 320, 270).PoppingIn(),
        new Widget("Sparks").With(sparks).At(0, 30));

    private static ParticleSystem ChestSparks() => new(new Emitter(ParticleArt.Sparkle)
    {
        Burst = 14,
        Rate = 12,
        Area = new Vector2(170, 20),
        Direction = (20, 160),
        Speed = (90, 260),
        Drag = 1,
        Life = (0.8f, 1.4f),
        Size = (24, 46),
        Colors = [Color.White, Hue.Gold.Light],
        SizeOverLife = new(0, 1, 0.8f, 0),
    })
    {
        // A chest pauses the game, and sparks on scaled time would freeze with it.
        UsesUnscaledTime = true,
    };
}
