using AdsKit.Services;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Services;
using Game.Core.Wallet;
using Harness;

namespace Game.Tests.UI;

/// <summary>
/// Every panel and dialog, in every language, read by <see cref="LayoutLint"/>. A window of any shape shows the same screen,
/// letterboxed, so one reading of the screen stands for every window.
/// </summary>
public sealed class LayoutLintTests
{
    // Each step starts where the one before it left the game.
    private static readonly (string Panel, Action<HeadlessGame> Open)[] Walk =
    [
        ("age question", _ => { }),
        ("main menu", game =>
        {
            game.Host.Click(game.WidgetNamed("Mark 30").ScreenRect.Center);
            TapEach(game, "Apply age");
            game.Resolve<ILevelController>().GoToLevel(100);
            game.Resolve<ICurrencyContainer>().Coins.Increase(999_999);
        }),
        ("our games dialog", game => game.Tap("Our games")),
        ("settings", game => TapEach(game, "Close", "Settings")),
        ("language dialog", game => game.Tap("Language")),
        ("upgrade cards", game => TapEach(game, "OK", "Back", "Play")),
        ("upgrade cards for an ad", game => game.Cards()[1].BuyButton.SetAdsMode()),
        ("level", game => game.Tap("Start")),
        ("pause", game => game.Tap("Pause")),
        ("chest's card", game =>
        {
            game.Tap("Resume");
            game.Host.Run(2);
            game.Resolve<IUpgradeService>().RequestChestUpgrade();
        }),
        ("message", game => game.Resolve<IMessagePopupService>().ShowMessage("?", EMessagePopupType.Red)),
        ("rescue", game => GoTo(game, GameScreen.HelpScreen)),
        ("rewarded advertisement", game => game.Tap("Rescue for ad")),
        ("interstitial advertisement", game =>
        {
            TapEach(game, "Skip reward");
            _ = game.Resolve<IAdvertisementService>().ShowInterstitial("lint");
        }),
        ("new hats", game =>
        {
            TapEach(game, "Close ad");
            foreach (var hat in GameData.Hats.GetAllEntries().Take(2))
                game.Resolve<ILevelContext>().RegisterNewHatThisLevel(hat);
            game.EndLevel(won: true, collected: 9000);
        }),
        ("win", game =>
        {
            while (game.Screen == GameScreen.NewHatsScreen)
                TapEach(game, "OK");
        }),
        ("loss", game => GoTo(game, GameScreen.LoseScreen)),
        ("bad connection", game => GoTo(game, GameScreen.BadConnectionScreen)),
        ("level selection", game => GoTo(game, GameScreen.LevelSelection)),
    ];

    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_button_of_every_panel_can_be_clicked_all_over_and_overlaps_no_other(string language)
    {
        using var game = HeadlessGame.Start();
        Localization.CurrentLanguage = language;
        var faults = new List<string>();
        foreach (var (panel, open) in Walk)
        {
            open(game);
            game.Settle();
            faults.AddRange(LayoutLint.Faults().Select(fault => $"{panel}, {language}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void TapEach(HeadlessGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Settle();
        }
    }

    private static void GoTo(HeadlessGame game, GameScreen screen) => game.Resolve<IGameScreenService>().GoToScreen(screen);
}
