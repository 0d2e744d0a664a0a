using Engine.UI;
using Game.Core;
using Game.Core.Levels;
using Game.UI.Popup;
using Game.UI.Upgrades;

namespace Harness;

/// <summary>Reading the screens as a player does, and short cuts to those that take a while to reach.</summary>
public static class InterfacePlay
{
    // Long enough for a panel to fade in and its buttons and cards to pop up.
    private const float SettleSeconds = 0.9f;

    public static void Settle(this HeadlessGame game) => game.Host.Run(SettleSeconds);

    /// <summary>Two clicks on the same spot, the second on whatever is there by then.</summary>
    public static void DoubleTap(this HeadlessGame game, string buttonName, float secondsBetween)
    {
        game.Settle();
        game.Tap(buttonName);
        game.Host.Run(secondsBetween);
        game.Host.Click(game.Host.World.Pointer.Position);
        game.Settle();
    }

    public static Widget WidgetNamed(this HeadlessGame game, string name) =>
        game.FindAll<Canvas>().SelectMany(canvas => canvas.Owner.SelfAndDescendants()).OfType<Widget>()
            .First(widget => widget.Name == name && widget.IsActiveInScene);

    public static IEnumerable<Label> ShownLabels(this HeadlessGame game) =>
        game.FindAll<Label>().Where(label => label.IsRunning && label.Text != "" && !IsFadedOut(label.Owner));

    public static string[] Texts(this HeadlessGame game) => [.. game.ShownLabels().Select(label => label.Text)];

    /// <summary>The text of the message popup, or null while there is none.</summary>
    public static string? Message(this HeadlessGame game) =>
        game.Find<MessagePopupController>() is { Container.Active: true } popup ? popup.Text.Text : null;

    /// <summary>From left to right.</summary>
    public static UpgradeCard[] Cards(this HeadlessGame game) => [.. game.FindAll<UpgradeCard>()];

    public static void Buy(this HeadlessGame game, UpgradeCard card)
    {
        game.Host.Click(card.BuyButton.BuyButton.Widget.ScreenRect.Center);
        game.Settle();
    }

    /// <summary>Ends the level on the spot, as if that many coins had been picked up on its board.</summary>
    public static void EndLevel(this HeadlessGame game, bool won, int collected = 0)
    {
        game.Resolve<ILevelContext>().IncreaseCoinsCollectedThisLevel(collected);
        if (won)
            game.Resolve<IGameContext>().CompleteLevel();
        else
            game.Resolve<IGameContext>().LoseLevel();
        game.Settle();
    }

    /// <summary>Puts up a hat that cannot be broken, and throws until it has reached the player.</summary>
    public static void PlayUntilRescue(this HeadlessGame game)
    {
        game.DrawBoard(["9999 . . . . .", .. Enumerable.Repeat(LevelPlay.EmptyRow, 6), ". . . . . 9999"]);
        while (game.Screen == GameScreen.Level)
            game.PlayVolley(0, 5);
        game.Settle();
    }

    private static bool IsFadedOut(SceneObject? node) =>
        node is not null && (node.Find<CanvasGroup>()?.Alpha == 0 || IsFadedOut(node.Parent));
}
