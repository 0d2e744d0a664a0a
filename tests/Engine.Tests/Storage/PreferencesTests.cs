using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_outlive_the_run_and_a_damaged_line_costs_only_itself()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (new HeadlessHost(dataFolder: folder.FullName))
        {
            Preferences.Set("age", 7);
            Preferences.Set("odd=key", "two\nlines");
        }

        File.AppendAllText(Path.Combine(folder.FullName, Preferences.FileName), "\0\0%zz\ncount=many\n");
        using (new HeadlessHost(dataFolder: folder.FullName))
        {
            Assert.Equal(7, Preferences.GetInt("age"));
            Assert.Equal("two\nlines", Preferences.GetString("odd=key"));
            Assert.Null(Preferences.GetInt("count"));
        }

        folder.Delete(recursive: true);
    }
}
