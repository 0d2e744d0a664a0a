/*
 * Checks the translations in two ways: by comparing their keys and values directly, and by walking
 * a running game through its screens in each language. The Read helpers bring up one screen or
 * message after another and add the text of each faulty label to a shared set, which is asserted
 * only at the end, so one run reports all the faults it met. The walk has a fixed order: cards are
 * read at the offer that Play opens, tips during the pause, and endings after the level is
 * resumed.
 */
using Engine.UI;
using Game.Balls;
using Game.Content.Data;
using Game.Content.Templates;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Services;
using Game.UI.Upgrades;
using Harness;

namespace Game.Tests.UI;

public sealed class TextLintTests
{
    /// <summary>
    /// A text that is faulty on several screens is listed once, in sorted order. The test framework
    /// creates a new instance for each case, so one language never sees the faults of another.
    /// </summary>
    private readonly SortedSet<string> _faults = [];

    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_keys_of_the_first_and_no_blank_text(string language)
    {
        var texts = Translations.Load(language);

        // Both sides are sorted, so the order of keys within a translation does not matter, only a
        // missing or extra key.
        Assert.Equal(Translations.Load(Translations.Languages[0]).Keys.Order(), texts.Keys.Order());
        Assert.DoesNotContain(texts.Values, string.IsNullOrWhiteSpace);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_on_every_screen_is_translated_has_its_glyphs_and_fits(string language)
    {
        // The high level and the six-digit wallet put long numbers on the labels, which makes
        // fitting harder.
        using var game = HeadlessGame.Start(Profile.AtLevel(100, coins: 999_999));
        Localization.CurrentLanguage = language;

        // The same English names work in every language, so these must be names of widgets and not
        // the translated text they show.
        ReadAfterEach(game, "Our games", "Close", "Settings", "Language", "OK", "Back", "Play");
        ReadEveryCard(game);
        ReadTheLevelAndEveryTip(game);
        ReadTheEndings(game);
        ReadTheMessages(game);

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
        Assert.DoesNotContain(game.Host.Logged(LogLevel.Warning), warning => warning.Contains("[Localization]"));
    }

    private static bool IsFaulty(Label label)
    {
        var place = label.Widget.ScreenRect;
        // Beyond the text block's own two checks, only the left and right screen edges count; the
        // vertical position is not judged.
        return label.Block.Overflows || label.Block.LacksGlyph || place.X < 0 || place.Max.X > Screen.Width;
    }

    private void Read(HeadlessGame game) => _faults.UnionWith(game.ShownLabels().Where(IsFaulty).Select(label => label.Text));

    private void ReadAfter(HeadlessGame game, Action change)
    {
        // Settling comes between the change and the reading, so that labels are judged where they
        // come to rest and not halfway through a movement.
        change();
        game.Settle();
        Read(game);
    }

    private void ReadAfterEach(HeadlessGame game, params string[] buttons) =>
        Array.ForEach(buttons, button => ReadAfter(game, () => game.Tap(button)));

    private void ReadEveryCard(HeadlessGame game)
    {
        // Card 1 is switched to its advertisement look, so that its label is read too while card 0
        // goes through all upgrades.
        game.Cards()[1].BuyButton.SetAdsMode();
        foreach (var entry in UpgradeTable.Upgrades.AllUpgrades)
        {
            game.Cards()[0].SetUpgrade(entry);
            Read(game);
        }
    }

    private void ReadTheLevelAndEveryTip(HeadlessGame game)
    {
        var run = game.Resolve<ILevelContext>();
        run.AddBall(BallTemplates.Of(BallTag.Bomb));
        for (var hit = 0; hit < 999; hit++)
            run.ComboHit();
        ReadAfterEach(game, "Start", "Pause");

        var slot = game.WidgetNamed("Held upgrade");
        foreach (var entry in UpgradeTable.Upgrades.AllUpgrades)
        {
            // The tip is shown directly at the one held slot, so every description can be read
            // without owning every upgrade.
            game.Find<TipController>().ShowTip(slot, Localization.Translate(entry.DescriptionKey));
            Read(game);
        }

        game.Tap("Resume");
        ReadAfter(game, () => game.Host.Run(2));
        ReadAfter(game, game.Resolve<IUpgradeService>().RequestChestUpgrade);
    }

    private void ReadTheEndings(HeadlessGame game)
    {
        // With every hat registered as new, the win leads to the new hats screen, which the loop
        // below leaves one OK at a time.
        foreach (var hat in GameData.Hats.GetAllEntries())
            game.Resolve<ILevelContext>().RegisterNewHatThisLevel(hat);
        ReadAfter(game, () => game.EndLevel(won: true, collected: 9000));
        while (game.Screen == GameScreen.NewHatsScreen)
            ReadAfterEach(game, "OK");

        GameScreen[] others =
            [GameScreen.LoseScreen, GameScreen.HelpScreen, GameScreen.BadConnectionScreen, GameScreen.LevelSelection];
        // These screens are opened through the service, so none of them has to be reached by play.
        foreach (var screen in others)
            ReadAfter(game, () => game.Resolve<IGameScreenService>().GoToScreen(screen));
    }

    private void ReadTheMessages(HeadlessGame game)
    {
        var popups = game.Resolve<IMessagePopupService>();
        string[] keys =
            ["hat_locked", "fail_ad_video", "not_enough_money", "storage_full", "storage_not_writable", "storage_set_aside"];
        foreach (var key in keys)
            ReadAfter(game, () => popups.ShowMessage(Localization.Translate(key), EMessagePopupType.Red));
    }
}
