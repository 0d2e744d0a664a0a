/*
 * Checks that a file is written whole or not at all: through a temporary beside it that then takes
 * its place. TryWrite tells success by its result, while failures also reach the host's log and
 * the list of storage problems. Each test works in a temporary folder of its own and looks at what
 * is left there, since a leftover temporary matters as much as the content. The link test makes
 * real links with a system command and is skipped where that is missing.
 */
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class AtomicFileTests
{
    [Fact]
    public void A_file_is_replaced_only_when_its_content_changes()
    {
        var folder = Directory.CreateTempSubdirectory("atomic-");
        try
        {
            var path = Path.Combine(folder.FullName, "save");
            var past = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
            Assert.True(AtomicFile.TryWrite(path, "coins=5"u8));
            // Set far back, so that any rewrite shows in the time however coarse the file system's
            // clock is.
            File.SetLastWriteTimeUtc(path, past);

            // Equal content counts as success although nothing is written, which the unchanged
            // time proves.
            Assert.True(AtomicFile.TryWrite(path, "coins=5"u8));
            Assert.Equal(past, File.GetLastWriteTimeUtc(path));

            // Same length, other bytes.
            Assert.True(AtomicFile.TryWrite(path, "coins=6"u8));
            Assert.Equal("coins=6"u8.ToArray(), File.ReadAllBytes(path));
            Assert.True(AtomicFile.TryWrite(path, "coins=60"u8));
            Assert.Equal("coins=60"u8.ToArray(), File.ReadAllBytes(path));
            // No temporary may remain beside the save after any of the writes.
            Assert.Equal(["save"], folder.GetFiles().Select(file => file.Name));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_first_write_throws_nothing_on_the_way()
    {
        // A first start writes every save for the first time, and an exception caught for each made it slower.
        var folder = Directory.CreateTempSubdirectory("atomic-");
        var (thread, thrown) = (Environment.CurrentManagedThreadId, new List<string>());
        void Watch(object? sender, FirstChanceExceptionEventArgs caught)
        {
            // The event is raised for caught exceptions too, and for the whole process. Those of
            // tests on other threads must not count, and the list is thereby used by one thread
            // only.
            if (Environment.CurrentManagedThreadId == thread)
                thrown.Add(caught.Exception.Message);
        }

        AppDomain.CurrentDomain.FirstChanceException += Watch;
        try
        {
            Assert.True(AtomicFile.TryWrite(Path.Combine(folder.FullName, "save"), "coins=5"u8));
        }
        finally
        {
            // The event belongs to the process, so a handler left on it would go on listening
            // during later tests.
            AppDomain.CurrentDomain.FirstChanceException -= Watch;
            folder.Delete(recursive: true);
        }

        Assert.Empty(thrown);
    }

    [Fact]
    public void A_write_that_fails_leaves_no_part_of_itself_behind()
    {
        var folder = Directory.CreateTempSubdirectory("atomic-");
        using var host = new HeadlessHost(dataFolder: folder.FullName);
        var path = Path.Combine(folder.FullName, "save");

        // The new content is written whole, and then cannot take the old one's place.
        Directory.CreateDirectory(Path.Combine(path, "in the way"));
        // A folder that is not empty stands at the save's name, so the final replacement has to
        // fail.
        Assert.False(AtomicFile.TryWrite(path, "coins=5"u8));

        // Lists files only, so the folder in the way does not count but a leftover temporary
        // would.
        Assert.Empty(folder.GetFiles());
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_at_the_temporary_name_is_replaced_and_what_it_leads_to_left_alone(bool isSymbolic)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Links are made with ln.");
        var folder = Directory.CreateTempSubdirectory("atomic-");
        using var host = new HeadlessHost(dataFolder: folder.FullName);
        var (path, outside) = (Path.Combine(folder.FullName, "save"), Path.Combine(folder.FullName, "somebody else's"));
        File.WriteAllText(outside, "kept");
        // The arguments of ln: first what the link leads to, then the link's own name, which is
        // the one that the write uses for its temporary.
        string[] names = [outside, path + ".tmp"];
        using (var link = Process.Start("ln", isSymbolic ? ["-s", .. names] : names))
            link.WaitForExit();

        Assert.True(AtomicFile.TryWrite(path, "coins=5"u8));

        // Writing through either kind of link would have put the coins into this file. A hard link
        // shares its content just as a symbolic one leads to it.
        Assert.Equal("kept", File.ReadAllText(outside));
        Assert.Equal("coins=5"u8.ToArray(), File.ReadAllBytes(path));
        // The save must be a file of its own, not the symbolic link moved to its name.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(["save", "somebody else's"], folder.GetFileSystemInfos().Select(file => file.Name).Order());
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("on a full disk", StorageProblem.Full)]
    [InlineData("in a folder that is a file", StorageProblem.NotWritable)]
    public void A_failed_write_names_its_problem_once(string place, StorageProblem problem)
    {
        var folder = Directory.CreateTempSubdirectory("atomic-");
        using var host = new HeadlessHost(dataFolder: folder.FullName);
        var path = Path.Combine(folder.FullName, "save");
        // The full disk is simulated by the host. The other problem is real: the path is moved
        // beneath a regular file, where nothing can be created.
        if (problem == StorageProblem.Full)
        {
            host.FailingWrites = StorageProblem.Full;
        }
        else
        {
            File.WriteAllText(path, "");
            path = Path.Combine(path, "save");
        }

        Assert.False(AtomicFile.TryWrite(path, "coins=5"u8), place);
        Assert.False(AtomicFile.TryWrite(path, "coins=6"u8), place);

        // Both writes fail and both are logged, but the same problem is listed only once.
        Assert.Equal([problem], StorageProblems.Found);
        Assert.Equal(2, host.Errors.Count());
        folder.Delete(recursive: true);
    }
}
