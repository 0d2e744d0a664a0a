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
    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_keys_of_the_first_and_no_blank_text(string language)
    {
        var texts = Translations.Load(language);

        Assert.Equal(Translations.Load(Translations.Languages[0]).Keys.Order(), texts.Keys.Order());
        Assert.DoesNotContain(texts.Values, string.IsNullOrWhiteSpace);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_on_every_screen_is_translated_has_its_glyphs_and_stays_in_its_box_and_on_the_screen(string language)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(100, coins: 999_999));
        Localization.CurrentLanguage = language;
        var faults = new SortedSet<string>();

        foreach (var _ in Menus(game).Concat(Cards(game)).Concat(Level(game)).Concat(Endings(game)).Concat(Messages(game)))
            faults.UnionWith(game.ShownLabels().Where(IsFaulty).Select(label => label.Text));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.DoesNotContain(game.Host.Logged(LogLevel.Warning), warning => warning.StartsWith("[Localization]", StringComparison.Ordinal));
    }

    private static bool IsFaulty(Label label) =>
        label.Block.Overflows || label.Block.LacksGlyph || label.Widget.ScreenRect.X < 0 || label.Widget.ScreenRect.Max.X > Screen.Width;

    // Each of these walks pauses whenever there is something new to look at.
    private static IEnumerable<object> Tapping(HeadlessGame game, params string[] buttons) => buttons.Select(button =>
    {
        game.Tap(button);
        game.Settle();
        return button;
    });

    private static IEnumerable<object> Menus(HeadlessGame game) => Tapping(game, "Our games", "Close", "Settings", "Language", "OK", "Back", "Play");

    private static IEnumerable<object> Cards(HeadlessGame game)
    {
        foreach (var entry in UpgradeTable.Upgrades.AllUpgrades)
        {
            game.Cards()[0].SetUpgrade(entry);
            yield return entry;
        }
    }

    private static IEnumerable<object> Level(HeadlessGame game)
    {
        var run = game.Resolve<ILevelContext>();
        run.AddBall(BallTemplates.Of(BallTag.Bomb));
        for (var hit = 0; hit < 999; hit++)
            run.ComboHit();
        foreach (var step in Tapping(game, "Start", "Pause"))
            yield return step;

        var slot = (Widget)game.Find<UIHandUpgrades>().Container.Children[0];
        foreach (var entry in UpgradeTable.Upgrades.AllUpgrades)
        {
            game.Find<TipController>().ShowTip(slot, Localization.Translate(entry.DescriptionKey));
            yield return entry;
        }

        game.Tap("Resume");
        game.Host.Run(3);
        yield return GameScreen.Level;
        game.Resolve<IUpgradeService>().RequestChestUpgrade();
        game.Settle();
        yield return EUpgradeMode.Chest;
    }

    private static IEnumerable<object> Endings(HeadlessGame game)
    {
        Array.ForEach([.. GameData.Hats.GetAllEntries()], game.Resolve<ILevelContext>().RegisterNewHatThisLevel);
        game.EndLevel(won: true, collected: 9000);
        for (; game.Screen == GameScreen.NewHatsScreen; game.Tap("OK"))
            yield return game.Screen;

        GameScreen[] others =
            [GameScreen.WinScreen, GameScreen.LoseScreen, GameScreen.HelpScreen, GameScreen.BadConnectionScreen, GameScreen.LevelSelection];
        foreach (var screen in others)
        {
            game.Resolve<IGameScreenService>().GoToScreen(screen);
            game.Settle();
            yield return screen;
        }
    }

    private static IEnumerable<object> Messages(HeadlessGame game)
    {
        foreach (var key in new[] { "hat_locked", "fail_ad_video", "not_enough_money" })
        {
            game.Resolve<IMessagePopupService>().ShowMessage(Localization.Translate(key), EMessagePopupType.Red);
            game.Settle();
            yield return key;
        }
    }
}
