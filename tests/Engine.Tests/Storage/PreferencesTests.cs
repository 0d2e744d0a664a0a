/*
 * Checks that preferences pass from one run to the next, each run being a HeadlessHost on the same
 * data folder. Between or during runs the file is damaged, enlarged or locked. Each host is
 * disposed before the next one starts, so the next can read only what reached the disk.
 */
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
            // The key holds the separator and the value a line break, so both must be escaped to
            // survive in a file of key=value lines.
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

    [Theory]
    [InlineData("three gigabytes long")]
    [InlineData("locked by another program")]
    public void A_file_that_cannot_be_read_is_set_aside_and_the_run_starts_afresh(string damage)
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, Preferences.FileName);
        File.WriteAllText(path, "age=7\n");
        if (damage == "three gigabytes long")
        {
            using var file = File.OpenWrite(path);
            // This is 3,221,225,472 bytes, more than an int can count; without the L the shift
            // would overflow.
            file.SetLength(3L << 30);
        }

        // The two are disposed in reverse order, so the host ends while the file is still locked.
        using (damage == "locked by another program" ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None) : null)
        using (var host = new HeadlessHost(dataFolder: folder.FullName))
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Null(Preferences.GetInt("age"));
            // At most 1 MiB on this thread shows that the huge file is not read into memory before
            // it is given up.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            Assert.Contains(Preferences.FileName, Assert.Single(host.Lines).Message);
            Assert.Equal([StorageProblem.SetAside], StorageProblems.Found);

            Preferences.Set("age", 9);
        }

        Assert.True(File.Exists(path + ".damaged"));
        using (new HeadlessHost(dataFolder: folder.FullName))
            Assert.Equal(9, Preferences.GetInt("age"));

        folder.Delete(recursive: true);
    }
}
