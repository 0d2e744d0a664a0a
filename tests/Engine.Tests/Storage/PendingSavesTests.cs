/*
 * Makes saves fail on demand through the host's FailingWrites, then checks the files on disk and
 * the problems in StorageProblems.Found. When a write fails, TryWrite returns false and the bytes
 * are held. They go out with a later save, at a retry every five seconds, or when the world ends
 * or is disposed. FailingWrites has to be set before the save it should affect and cleared before
 * the moment that should succeed.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>What could not be written is written once writing works again, and never over what was saved after it.</summary>
public sealed class PendingSavesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData("another file is saved")]
    [InlineData("a few seconds pass")]
    [InlineData("the run ends")]
    [InlineData("the world is let go without an end")]
    public void Saves_that_failed_are_written_once_writing_works_when(string moment)
    {
        _host.FailingWrites = StorageProblem.Full;
        Assert.False(PendingSaves.TryWrite(PathOf("Coins"), "coins=5"u8));
        Assert.False(PendingSaves.TryWrite(PathOf("GameSettings"), "sound=off"u8));
        _host.Run(1);
        _host.FailingWrites = null;
        _host.Step();
        // Writing works again, but little more than one second has gone by, less than the
        // five-second retry period, so the save must still be waiting.
        Assert.False(File.Exists(PathOf("Coins")), "It retries on every frame");

        switch (moment)
        {
            case "another file is saved":
                Assert.True(PendingSaves.TryWrite(PathOf("Level"), "level=2"u8));
                break;
            case "a few seconds pass":
                _host.Run(5);
                break;
            case "the run ends":
                _host.World.End();
                break;
            default:
                _host.World.Dispose();
                break;
        }

        Assert.Equal(["coins=5", "sound=off"], [File.ReadAllText(PathOf("Coins")), File.ReadAllText(PathOf("GameSettings"))]);
        Assert.Equal(2, _host.Errors.Count());
    }

    [Fact]
    public void A_disk_that_stays_full_is_tried_once_in_each_retry_period_and_not_on_every_frame()
    {
        _host.FailingWrites = StorageProblem.Full;
        Assert.False(PendingSaves.TryWrite(PathOf("Coins"), "coins=5"u8));
        Assert.False(PendingSaves.TryWrite(PathOf("GameSettings"), "sound=off"u8));
        var tried = _host.FailedWrites;

        // Four periods of five seconds, each retry trying both files.
        _host.Run(21);
        Assert.Equal(tried + 4 * 2, _host.FailedWrites);

        _host.FailingWrites = null;
        // 21 seconds have gone, so five more take the clock past the next retry, due at 25.
        _host.Run(5);
        Assert.Equal(["coins=5", "sound=off"], [File.ReadAllText(PathOf("Coins")), File.ReadAllText(PathOf("GameSettings"))]);
    }

    /// <summary>
    /// In the first row the later save fails too, so coins=6 has to replace coins=5 among the held
    /// saves. The last row saves what is already on disk, and that must still drop the held
    /// coins=5.
    /// </summary>
    [Theory]
    [InlineData("coins=6", true)]
    [InlineData("coins=6", false)]
    [InlineData("coins=0", false)]
    public void A_later_save_of_a_file_takes_the_place_of_the_one_that_failed(string later, bool laterFailsToo)
    {
        Assert.True(PendingSaves.TryWrite(PathOf("Coins"), "coins=0"u8));
        _host.FailingWrites = StorageProblem.Full;
        Assert.False(PendingSaves.TryWrite(PathOf("Coins"), "coins=5"u8));

        _host.FailingWrites = laterFailsToo ? StorageProblem.NotWritable : null;
        PendingSaves.TryWrite(PathOf("Coins"), System.Text.Encoding.UTF8.GetBytes(later));
        _host.FailingWrites = null;
        // Two retry periods, a save of another file and the end of the run each give a wrongly
        // kept coins=5 a chance to overwrite the later value.
        _host.Run(12);
        PendingSaves.TryWrite(PathOf("Level"), "level=2"u8);
        _host.World.End();

        Assert.Equal(later, File.ReadAllText(PathOf("Coins")));
    }

    [Fact]
    public void A_failed_save_is_news_again_only_once_everything_that_failed_is_written()
    {
        // A folder standing at the path of Level makes that write fail even while FailingWrites is
        // null, so Coins can succeed while Level stays held.
        var obstacle = Directory.CreateDirectory(Path.Combine(PathOf("Level"), "in the way"));
        _host.FailingWrites = StorageProblem.Full;
        PendingSaves.TryWrite(PathOf("Coins"), "coins=5"u8);
        _host.FailingWrites = null;
        PendingSaves.TryWrite(PathOf("Level"), "level=2"u8);
        PendingSaves.TryWrite(PathOf("Coins"), "coins=6"u8);
        _host.FailingWrites = StorageProblem.NotWritable;
        PendingSaves.TryWrite(PathOf("Coins"), "coins=7"u8);
        // coins=6 was written, but Level is still held, so the failure of coins=7 belongs to the
        // same spell and is not reported.
        Assert.Equal([StorageProblem.Full], StorageProblems.Found);

        _host.FailingWrites = null;
        obstacle.Parent!.Delete(recursive: true);
        // This save takes the held Level along with it. Nothing is left waiting, the spell ends,
        // and the next failure is reported.
        PendingSaves.TryWrite(PathOf("Coins"), "coins=8"u8);
        _host.FailingWrites = StorageProblem.NotWritable;
        PendingSaves.TryWrite(PathOf("Coins"), "coins=9"u8);

        Assert.Equal([StorageProblem.Full, StorageProblem.NotWritable], StorageProblems.Found);
        Assert.Equal("level=2", File.ReadAllText(PathOf("Level")));
    }

    [Fact]
    public void A_save_given_up_without_trying_keeps_its_spell_to_the_end_of_the_run()
    {
        // Reported directly, with no held save behind it, so the success of coins=6 does not close
        // this spell and coins=7 fails unreported.
        StorageProblems.Report(StorageProblem.NotWritable);
        _host.FailingWrites = StorageProblem.Full;
        PendingSaves.TryWrite(PathOf("Coins"), "coins=5"u8);
        _host.FailingWrites = null;
        PendingSaves.TryWrite(PathOf("Coins"), "coins=6"u8);
        _host.FailingWrites = StorageProblem.Full;
        PendingSaves.TryWrite(PathOf("Coins"), "coins=7"u8);

        Assert.Equal([StorageProblem.NotWritable], StorageProblems.Found);
    }

    [Fact]
    public void A_file_deleted_on_purpose_is_not_written_again()
    {
        _host.FailingWrites = StorageProblem.Full;
        PendingSaves.TryWrite(PathOf("Coins"), "coins=5"u8);
        PendingSaves.TryWrite(PathOf("Saves/Level"), "level=2"u8);
        PendingSaves.Forget(PathOf("Coins"));
        // Forgetting a folder also drops what is held for files under it, here Saves/Level.
        PendingSaves.Forget(PathOf("Saves"));
        _host.FailingWrites = null;
        _host.World.End();

        Assert.Empty(Directory.GetFiles(_host.DataFolder, "*", SearchOption.AllDirectories));
    }

    public void Dispose() => _host.Dispose();

    private string PathOf(string name) => Path.Combine(_host.DataFolder, name);
}
