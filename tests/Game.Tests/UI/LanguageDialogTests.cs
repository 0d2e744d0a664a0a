/*
 * Checks that the languages named in code, the embedded text files and the dialog's choices agree,
 * then builds the dialog with made-up lists in a headless host. Its layout is read a second after
 * it is shown.
 */
using Engine.UI;
using Game.Content.Data;
using Game.Content.Scenes.Interface;
using Harness;

namespace Game.Tests.UI;

public sealed class LanguageDialogTests
{
    [Fact]
    public void It_offers_every_language_that_the_game_has_texts_for()
    {
        // The tests of texts walk the languages named here, so a file of texts that is not named would go unread.
        var files = typeof(Translations).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("Texts/", StringComparison.Ordinal))
            .Select(name => Path.GetFileNameWithoutExtension(name));
        // Sorted, since the order of resources carries no meaning; the next check is unsorted, so
        // the dialog must also keep the order of Translations.Languages.
        Assert.Equal(Translations.Languages.Order(), files.Order());
        Assert.Equal(Translations.Languages, LanguageDialog.Languages.Select(choice => choice.Language));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void However_many_languages_it_lists_each_row_and_the_OK_button_can_be_clicked_all_over(int count)
    {
        using var host = new HeadlessHost();
        Translations.Install();
        // The index wraps round, so a count above the number of choices reuses them under distinct
        // names.
        var languages = Enumerable.Range(1, count)
            .Select(i => LanguageDialog.Languages[i % LanguageDialog.Languages.Count] with { Language = $"Language {i}" });
        var dialog = LanguageDialog.Build([.. languages], new Image());
        host.Add(new SceneObject("Events").With(new EventSystem()));
        host.Add(Canvas.Create("Canvas").Holding(dialog.Popup));
        dialog.Show();
        host.Run(1);

        Assert.Equal([], LayoutLint.Faults());
        // One button for each row and one for OK: 7 languages give 8.
        Assert.Equal(count + 1, host.World.Stage.FindAll<Button>().Count(button => button.IsRunning));
    }
}
