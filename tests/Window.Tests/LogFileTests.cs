/*
 * Puts obstacles in the way of LogFile and reads log.txt to see which lines got through: a fault
 * set by hand, a file where the folder belongs, and a directory where the log belongs. xUnit makes
 * a new instance for each test, so each has its own temporary folder. The first two tests read the
 * file while the log is open, so lines must arrive without a dispose.
 */
using Engine.Desktop;

namespace Window.Tests;

/// <summary>A log that could not be written starts again as soon as it can be, and says what it is missing.</summary>
public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// The count matches the two writes that each test loses, and the reason follows the colon.
    /// </summary>
    private const string Missing = "warning: 2 lines of the log are missing here, since log.txt could not be written: ";

    private readonly DirectoryInfo _userData = Directory.CreateTempSubdirectory("log-");

    private string Folder => Path.Combine(_userData.FullName, "HatVolley");

    [Fact]
    public void A_log_on_a_disk_that_fills_goes_on_after_the_lines_it_had_when_the_disk_is_freed()
    {
        using var log = new LogFile(Folder);
        log.Write(LogLevel.Info, "started");
        log.Fault = new IOException("No space left on device");
        log.Write(LogLevel.Warning, "lost");
        log.Write(LogLevel.Error, "lost too");
        log.Fault = null;
        // The first write that works puts the notice in before its own line, and the next adds no
        // second notice.
        log.Write(LogLevel.Info, "back");
        log.Write(LogLevel.Info, "and on");

        Assert.Equal(["info: started", Missing + "No space left on device", "info: back", "info: and on"], Lines());
    }

    [Fact]
    public void A_log_whose_folder_cannot_be_made_starts_once_it_can()
    {
        // A file of that name keeps the directory from being made, yet neither the constructor nor
        // the writes may throw.
        File.WriteAllText(Folder, "in the way");
        using var log = new LogFile(Folder);
        log.Write(LogLevel.Warning, "lost");
        log.Write(LogLevel.Error, "lost too");
        File.Delete(Folder);
        log.Write(LogLevel.Info, "back");

        var lines = Lines();
        Assert.Equal(2, lines.Length);
        // Only the beginning is compared, since the reason is the system's own wording.
        Assert.StartsWith(Missing, lines[0], StringComparison.Ordinal);
        Assert.Equal("info: back", lines[1]);
    }

    [Fact]
    public void A_folder_at_the_log_s_name_is_set_aside_beside_one_set_aside_before_and_the_log_goes_on()
    {
        var path = Path.Combine(Folder, "log.txt");
        Directory.CreateDirectory(Path.Combine(path, "kept"));
        // With .damaged taken, the next free name is .damaged.2, and the inner folders show that
        // both directories survive with their contents.
        Directory.CreateDirectory(Path.Combine(path + ".damaged", "kept"));

        using (var log = new LogFile(Folder))
        {
            log.Write(LogLevel.Info, "started");
            Assert.Equal((path + ".damaged.2", "it is a directory"), log.SetAside);
        }

        Assert.Equal(["info: started"], Lines());
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged", "kept")));
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged.2", "kept")));
    }

    public void Dispose() => _userData.Delete(recursive: true);

    private string[] Lines() => File.ReadAllLines(Path.Combine(Folder, "log.txt"));
}
