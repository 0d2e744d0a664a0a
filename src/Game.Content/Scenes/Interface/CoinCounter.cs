/*
 * Builds the coin counter as one panel: a wallet with its amount, a coin icon, and an unseen point
 * from which combo coins set out. The components share these widgets, so the icon is both the
 * target of the flight and the thing that the punch animation scales. Build wires them by
 * reference and returns the panel, set to appear on the listed screens.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core;
using Game.UI.Hud;
using Game.UI.Panels;

namespace Game.Content.Scenes.Interface;

/// <summary>The wallet, above every screen on which coins are earned or spent, and the coins that fly into it.</summary>
internal static class CoinCounter
{
    /// <summary>
    /// A screen missing from this list does not get the counter, so a new one on which coins change
    /// must be added.
    /// </summary>
    private static readonly GameScreen[] Screens =
    [
        GameScreen.MainMenu, GameScreen.Level, GameScreen.PauseScreen, GameScreen.UpgradeScreen, GameScreen.HelpScreen,
        GameScreen.NewHatsScreen, GameScreen.WinScreen, GameScreen.LoseScreen,
    ];

    private static readonly Template<Image> FlyingCoin = new(() => Ui.Icon(CoinArt.Picture, 44));

    public static SceneObject Build()
    {
        // Shifted 22 units right of the wallet's middle to keep clear of the coin at its left end.
        var amount = Ui.Label("Coins", "", TextStyles.Outlined(34), 122, 44).At(22, 0);
        var icon = Ui.Icon(CoinArt.Picture, 72).Anchored(Anchor.TopLeft, 52, -56);
        // Has no picture: it only marks where the coins start, at the top centre.
        var source = new Widget("Combo coins").Anchored(Anchor.Top, 0, -170);
        var canvas = Panels.Canvas(
            Ui.Picture("Wallet", Surfaces.Pill, 190, 54).Anchored(Anchor.TopLeft, 132, -56).Holding(amount), icon, source);
        // Punch and flight are made ahead of the panel because each is used twice, as a component
        // on it and as a reference in CollectableMoneyController.
        var punch = new MoneyScaleAnimationUI { Icon = icon.Get<Image>(), Ease = Ease.OutQuad };
        var flight = new CollectableElementsUI
        {
            Prefab = FlyingCoin,
            SpawnContainer = canvas,
            DeltaSpawnDuration = 0.07f,
            ExpansionRadiusMin = 52,
            ExpansionRadiusMax = 72,
            SleepDuration = 0.25f,
            CollectionDuration = 0.35f,
        };
        return new DefaultUIPanel { Panel = canvas, Animation = Panels.Fade }
            .ShownOn(Screens, new CanvasUiPanelSettings(Panels.CounterOrder, Panels.CounterOrder))
            .With(
                new CoinsIndicator { Text = amount.Get<Label>() },
                punch,
                flight,
                new CollectableMoneyController
                {
                    CollectedElementsUI = flight,
                    MoneyScaleAnimationUI = punch,
                    StartPoint = source,
                    EndPoint = icon,
                });
    }
}
