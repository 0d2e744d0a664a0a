/*
 * Reads the layout of the screens of a running game and expects no faults, after checking on small
 * canvases what the lint makes of a text and a button that meet. The walk is one ordered list of
 * steps, played from the start in a fresh game for each language. A step opens its panel from
 * where the last one ended, so moving or removing a step can break those after it. After each step
 * the game settles, and the faults found are gathered under the panel's name until the walk is
 * over.
 */
using AdsKit.Services;
using Engine.UI;
using Game.Content.Data;
using Game.Content.Pictures;
using Game.Content.Widgets;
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
            // The age must be given before the menu can be reached. The level and the coins are
            // raised here so that the later panels are read with long numbers in them.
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
            // TapEach also settles the game, so the rewarded advertisement is gone before the
            // interstitial is asked for.
            TapEach(game, "Skip reward");
            _ = game.Resolve<IAdvertisementService>().ShowInterstitial("lint");
        }),
        ("new hats", game =>
        {
            TapEach(game, "Close ad");
            // The hats must be registered before the level ends, or the win would have no new hats
            // to show.
            foreach (var hat in GameData.Hats.GetAllEntries().Take(2))
                game.Resolve<ILevelContext>().RegisterNewHatThisLevel(hat);
            game.EndLevel(won: true, collected: 9000);
        }),
        ("win", game =>
        {
            // Each OK moves on by one hat, so the two hats registered above take two taps. TapEach
            // settles after each, and the loop reads the screen anew.
            while (game.Screen == GameScreen.NewHatsScreen)
                TapEach(game, "OK");
        }),
        ("loss", game => GoTo(game, GameScreen.LoseScreen)),
        ("bad connection", game => GoTo(game, GameScreen.BadConnectionScreen)),
        ("level selection", game => GoTo(game, GameScreen.LevelSelection)),
    ];

    // What a text and a button, one over the other, make of each other: each builds the canvases of a screen.
    private static readonly Dictionary<string, Func<SceneObject[]>> TextAndButton = new()
    {
        ["a button drawn after a text"] = () => [Canvas(0, Hint(), Go())],
        ["a button of a canvas in front of the text's"] = () => [Canvas(0, Hint()), Canvas(10, Go())],
        ["a button that holds the text"] = () => [Canvas(0, Ui.ButtonWith("Go", Hue.Green, 300, 120, Hint()))],
        ["a text drawn after the button, as a badge"] = () => [Canvas(0, Go(), Hint())],
        ["a text of a canvas in front of the button's"] = () => [Canvas(10, Hint()), Canvas(0, Go())],
        ["a dialog's button, on a text behind its backdrop"] = () => [Canvas(0, Hint()), Canvas(10, Ui.Backdrop(), Go())],
    };

    public static TheoryData<string> Languages => [.. Translations.Languages];

    /// <summary>
    /// The names pick the canvases from TextAndButton. A button is at fault only when it is drawn
    /// over a text that it does not hold, unless a backdrop already separates the two.
    /// </summary>
    [Theory]
    [InlineData("a button drawn after a text", true)]
    [InlineData("a button of a canvas in front of the text's", true)]
    [InlineData("a button that holds the text", false)]
    [InlineData("a text drawn after the button, as a badge", false)]
    [InlineData("a text of a canvas in front of the button's", false)]
    [InlineData("a dialog's button, on a text behind its backdrop", false)]
    public void A_button_that_hides_a_text_is_a_fault_and_one_that_holds_it_or_lies_under_it_is_none(string screen, bool hides)
    {
        using var host = new HeadlessHost();
        host.Add(new SceneObject("Events").With(new EventSystem()));
        foreach (var canvas in TextAndButton[screen]())
            host.Add(canvas);
        // One step is enough to lay the canvases out, as nothing here is animated.
        host.Step();

        Assert.Equal(hides ? ["\"Go\" lies on the text \"Tap one to see it\""] : [], LayoutLint.Faults());
    }

    /// <summary>
    /// The taps of the walk use the same English names in every language, so they must not depend
    /// on the translated texts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_button_of_every_panel_can_be_clicked_all_over_and_overlaps_no_other_nor_a_text(string language)
    {
        using var game = HeadlessGame.Start();
        Localization.CurrentLanguage = language;
        var faults = new List<string>();
        foreach (var (panel, open) in Walk)
        {
            open(game);
            game.Settle();
            // Faults are collected instead of asserted one by one, so that a single run reports
            // all the panels of a language.
            faults.AddRange(LayoutLint.Faults().Select(fault => $"{panel}, {language}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// This method hides the type of the same name within the class, hence the full name in its
    /// body.
    /// </summary>
    private static Widget Canvas(int sortingOrder, params Widget[] content) =>
        Engine.UI.Canvas.Create("Canvas", sortingOrder).Holding(content);

    /// <summary>
    /// As wide as the button and a third of its height (40 against 120), so a button at the same
    /// place covers it whole.
    /// </summary>
    private static Widget Hint() => Ui.Label("Hint", "Tap one to see it", TextStyles.Body, 300, 40);

    private static Widget Go() => Ui.ButtonWith("Go", Hue.Green, 300, 120);

    /// <summary>
    /// Settles after each tap, so that the next button is looked for on the screen that the last
    /// one led to.
    /// </summary>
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
