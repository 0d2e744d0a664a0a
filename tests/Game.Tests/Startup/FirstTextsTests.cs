/*
 * Checks in each language that the texts of the age question and the advertising panels fit their
 * labels and have their glyphs.
 */
using AdsKit.Sources;
using AgeGate;
using Engine.UI;
using Game.Content.Data;
using Harness;

namespace Game.Tests.Startup;

public sealed class FirstTextsTests
{
    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_texts_of_the_age_screen_and_the_stand_ins_fit(string language)
    {
        using var game = HeadlessGame.Start();
        var ads = game.Find<AdvertisementDebug>();
        // Both panels are opened before the language changes, so that their labels are laid out
        // with the new texts in the step that follows.
        ads.RewardPanel.Active = ads.InterstitialPanel.Active = true;

        Localization.CurrentLanguage = language;
        game.Host.Step();

        var labels = ads.Owner.FindAll<Label>().Concat(game.Find<AgeGateManager>().Owner.FindAll<Label>());
        Assert.Empty(labels.Where(label => label.Block.Overflows || label.Block.LacksGlyph).Select(label => label.Text));
        Assert.Empty(game.Host.Logged(LogLevel.Warning));
    }
}
