/*
 * Builds the pause screen: a dialog with the upgrades the player holds, a resume button and a row
 * for restart, settings and menu. UIHandUpgrades gets the slot grid as its container and a
 * template for the slots, and shares one TipController with the panel's object. GoingBack, which
 * turns a button into a back button, also serves the other screens.
 */
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Templates;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Navigation;
using Game.UI.Upgrades;

namespace Game.Content.Scenes.Interface;

internal static class PausePanel
{
    /// <summary>
    /// With slots of 72 and gaps of 4, a row of seven is 7 * 76 - 4 = 528 wide, which fits the
    /// dialog of 604. Check that sum when changing any of the three.
    /// </summary>
    private const int Columns = 7;
    private const float SlotSize = 72;
    private const float Gap = 4;

    /// <summary>
    /// Each slot gets a Button on top of the shared slot design, so that it can be clicked.
    /// </summary>
    private static readonly Template<UpgradeSlotView> HeldUpgrade = new(() =>
        UpgradeCards.Slot("Held upgrade", SlotSize).With(new Button()));

    public static SceneObject Build()
    {
        var settings = Ui.IconButton("Settings", Icons.Gear, Hue.Blue, 108);
        var menu = Ui.IconButton("Menu", Icons.Home, Hue.Violet, 108);
        // Both are made ahead of the dialog because the components below need references to them.
        var (slots, tip) = (SlotGrid(), Tip());
        var tips = new TipController { TipView = tip, TipOffset = -52 };
        var held = new UIHandUpgrades
        {
            Container = slots,
            UpgradeSlotViewPrefab = HeldUpgrade,
            TipController = tips,
            TrajectoryPoints = UpgradeTable.Trajectory,
            UpgradeDatabase = UpgradeTable.Upgrades,
            TagsDatabase = UpgradeTable.BallTags,
        };
        var others = Ui.Row(8, Captioned(RestartButton(), "restart"), Captioned(settings, "settings"), Captioned(menu, "menu"));
        // The empty wells and the real grid share one position and one layout, so a held upgrade
        // lands exactly on a well. The wells come first and so lie underneath.
        var dialog = Ui.Dialog(
            "pause", Hue.Blue, 604, 780,
            Ui.Text("held_upgrades", TextStyles.Heading, 540, 44).At(0, 280),
            EmptySlots().At(0, 174),
            slots.At(0, 174),
            Ui.Text("held_upgrades_hint", TextStyles.Body with { Size = 24 }, 540, 32).At(0, 74),
            Ui.Button("Resume", "resume", Hue.Green, Icons.Play, 480, 136).GoingBack().At(0, -40),
            others.At(0, -226));
        // The tip is placed on the canvas after the dialog rather than inside it, so that it is
        // drawn over the dialog.
        return new PauseScreen
        {
            Animation = Panels.Fade,
            Panel = Panels.Canvas(Ui.Dimmer(), dialog.At(0, 20).SwellingIn(), tip.Owner),
            SettingsButton = settings.Get<Button>(),
            BackToMenuButton = menu.Get<Button>(),
            UIHandUpgrades = held,
        }.ShownOn(GameScreen.PauseScreen).With(tips, held);
    }

    /// <summary>
    /// The widget must already have a Button, since the back behaviour is attached to that one.
    /// </summary>
    public static Widget GoingBack(this Widget button) => button.With(new BackButton { Button = button.Get<Button>() });

    // In this order, so that the level is fresh by the time that it is entered and its upgrades are offered again.
    private static Widget RestartButton()
    {
        var button = Ui.IconButton("Restart", Icons.Restart, Hue.Orange, 108);
        return button.With(new RestartButton { Button = button.Get<Button>() }).GoingBack();
    }

    private static Widget Captioned(Widget button, string key) => Ui.Captioned(button, key, TextStyles.Body with { Size = 26 });

    /// <summary>
    /// The last gap is taken off in both directions: two rows give 72 * 2 + 4 = 148.
    /// </summary>
    private static Widget SlotGrid() => new Widget("Slots", Columns * (SlotSize + Gap) - Gap, SlotSize * 2 + Gap)
        .With(LayoutGroup.Grid(Columns, new Vector2(Gap)).Aligned(Anchor.TopLeft));

    /// <summary>
    /// Two full rows, 14 wells, are made whatever the player holds.
    /// </summary>
    private static Widget EmptySlots() => SlotGrid().Holding(
        Enumerable.Range(0, Columns * 2).Select(_ => Ui.Picture("Empty slot", Surfaces.Well, SlotSize, SlotSize)));

    // Narrow enough to stay on the screen under the outermost slots.
    private static TipView Tip()
    {
        var style = TextStyles.Heading with { Size = 24 };
        var text = new Widget("Text", 220).With(new Label("", style) { Fit = Fit.Height });
        var arrow = Ui.Picture("Arrow", Surfaces.BubbleTail, 44, 28).Anchored(Anchor.Top, 0, 4);
        // Without this the column would line the arrow up under the text and grow to make room for
        // it, instead of leaving it at the top edge.
        arrow.IgnoresLayout = true;
        // The bubble starts at 0 by 0 and fits the text. With its pivot at the top, a longer text
        // makes it grow downwards, away from the slot.
        return Ui.Picture("Tip", Surfaces.Bubble, 0, 0).Pivoted(Anchor.Top).Inactive()
            .With(LayoutGroup.Column(0, Fit.Both).Padded(18, 22))
            .Holding(text, arrow)
            .Add(new TipView { Text = text.Get<Label>(), Arrow = arrow.Get<Image>() });
    }
}
