/*
 * Checks which language is read from a preferences file when there is no world, and compares the
 * folder before and after to show that reading changes nothing in it.
 */
using Engine.Storage;

namespace Engine.Tests;

public sealed class LocalizationTests
{
    private static readonly string[] Languages = ["English", "German", "Russian"];

    [Theory]
    [InlineData("age=7\nlanguage=Russian\n", "Russian")]
    [InlineData("language=Klingon\n", "English")]
    [InlineData(null, "English")]
    [InlineData("three gigabytes long", "English")]
    [InlineData("locked by another program", "English")]
    public void Without_a_world_the_stored_language_is_read_and_the_folder_is_left_as_it_was(string? content, string language)
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, Preferences.FileName);
        // Content without an equals sign names a situation, and the file then gets a valid German
        // line. English as the result therefore shows that the file was not used, not that it
        // named no language.
        if (content is not null)
            File.WriteAllText(path, content.Contains('=') ? content : "language=German\n");
        if (content == "three gigabytes long")
        {
            using var file = File.OpenWrite(path);
            // 3L << 30 is 3221225472 bytes, more than an int can count.
            file.SetLength(3L << 30);
        }

        var before = Listing(folder);
        using (content == "locked by another program" ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None) : null)
            Assert.Equal(language, Localization.StoredIn(folder.FullName, Languages));

        Assert.Equal(before, Listing(folder));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Name, length and exact write time, sorted by text, so that a file added, removed, resized or
    /// rewritten makes the listings differ.
    /// </summary>
    private static string[] Listing(DirectoryInfo folder) =>
        [.. folder.GetFiles().Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}").Order()];
}
