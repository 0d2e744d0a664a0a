using Engine.Storage;
using static Disks.OddFiles;

namespace Engine.Tests.Storage;

/// <summary>
/// Whatever stands at a save's name or at its temporary's, a save is read and written at once, and only as a regular file of
/// the game's own: nothing is followed through a link, written into a device, waited for at a named pipe, or deleted that
/// somebody may have put there.
/// </summary>
public sealed class OddFileTests : IDisposable
{
    // Long enough for a busy machine, short enough that a save which waits holds the suite up for no longer.
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(5);

    private readonly HeadlessHost _host = new();

    public static TheoryData<string, bool> Cases => new MatrixTheoryData<string, bool>(
        [Pipe, LinkToFile, DanglingLink, LinkToDevice, Folder], [false, true]);

    public static TheoryData<string, FileAccess> Openings => new MatrixTheoryData<string, FileAccess>(
        [Pipe, LinkToFile, DanglingLink, LinkToDevice, Folder], [FileAccess.Read, FileAccess.Write]);

    private string Save => Path.Combine(_host.DataFolder, "Coins");

    // The links lead into the data folder itself.
    private OddFiles Odd => new(_host.DataFolder);

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Openings))]
    public void Opening_names_what_is_not_a_regular_file_and_never_follows_a_link_or_waits(string kind, FileAccess access)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes mkfifo, stat and /dev/null.");
        Odd.Make(kind, Save);

        var (stream, unusable) = Bounded(kind, Save, () =>
            (StoredFile.Open(Save, access, FileShare.Read, out var unusable), unusable));

        Assert.Null(stream);
        Assert.Equal(ReasonFor(kind), unusable);
        Odd.AssertNothingFollowed();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_save_is_read_and_written_as_a_file_of_its_own(string kind, bool atTheTemporary)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes mkfifo, stat and /dev/null.");
        File.WriteAllText(Save, "coins=5");
        var odd = atTheTemporary ? Save + ".tmp" : Save;
        if (!atTheTemporary)
            File.Delete(Save);
        Odd.Make(kind, odd);

        // As a save is read at start, set aside when it cannot be used, and written again.
        var (read, written) = Bounded(kind, odd, () =>
        {
            var content = StoredFile.Read(Save, 64, out var unusable);
            if (content is null)
                StoredFile.SetAside(Save, "Test", unusable);
            return (content, PendingSaves.TryWrite(Save, "coins=6"u8));
        });

        Assert.True(written);
        Assert.Equal(("regular file", "coins=6"), (Odd.KindOf(Save), File.ReadAllText(Save)));
        Assert.Null(Odd.KindOf(Save + ".tmp"));
        if (atTheTemporary)
        {
            Assert.Equal("coins=5"u8.ToArray(), read);
            Assert.Equal(kind == Folder ? kind : null, Odd.KindOf(Save + ".tmp.damaged"));
        }
        else
        {
            Assert.Null(read);
            Assert.Equal(kind, Odd.KindOf(Save + ".damaged"));
            Assert.Contains($"[Test] Coins cannot be used and is set aside as Coins.damaged: {ReasonFor(kind)}", Warnings());
        }

        Assert.Empty(_host.Errors);
        Odd.AssertNothingFollowed();
    }

    [Theory]
    [InlineData(Folder)]
    [InlineData(Pipe)]
    [InlineData(DanglingLink)]
    public void What_is_set_aside_takes_the_first_free_name_and_keeps_every_earlier_one(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes mkfifo, stat and /dev/null.");
        Directory.CreateDirectory(Path.Combine(Save + ".damaged", "kept"));
        File.WriteAllText(Save + ".damaged.2", "kept");
        Odd.Make(kind, Save);

        Assert.True(StoredFile.SetAside(Save, "Test", "it is odd"));
        Odd.Make(kind, Save);
        Assert.True(StoredFile.SetAside(Save, "Test", "it is odd"));

        Assert.Null(Odd.KindOf(Save));
        Assert.True(Directory.Exists(Path.Combine(Save + ".damaged", "kept")));
        Assert.Equal("kept", File.ReadAllText(Save + ".damaged.2"));
        Assert.Equal([kind, kind], [Odd.KindOf(Save + ".damaged.3"), Odd.KindOf(Save + ".damaged.4")]);
        Assert.Equal(
            ["[Test] Coins cannot be used and is set aside as Coins.damaged.3: it is odd",
                "[Test] Coins cannot be used and is set aside as Coins.damaged.4: it is odd"],
            Warnings());
        Assert.Equal([StorageProblem.SetAside], StorageProblems.Found);
    }

    [Fact]
    public void What_cannot_be_set_aside_is_said_to_be_kept_and_why()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes mkfifo, stat and /dev/null.");

        // Nothing stands there, as when another program has just taken it.
        Assert.False(StoredFile.SetAside(Save, "Test", "it is odd"));

        Assert.Empty(Warnings());
        Assert.StartsWith("[Test] Coins cannot be used, since it is odd, and could not be set aside: ", Assert.Single(_host.Errors));
        Assert.Empty(StorageProblems.Found);
    }

    private static string ReasonFor(string kind) => kind switch
    {
        Pipe => "it is a named pipe",
        Folder => "it is a directory",
        _ => "it is a symbolic link",
    };

    /// <summary>The work, on a thread of its own, which must be done well within the bound; a pipe that holds it is opened.</summary>
    private T Bounded<T>(string kind, string odd, Func<T> work)
    {
        var result = default(T);
        Exception? failure = null;
        var worker = _host.World.Lend(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                failure = error;
            }
        });

        if (!worker.Join(Bound))
        {
            // Its other end, opened and closed, lets the waiting open go on to the end of an empty pipe.
            if (kind == Pipe)
                File.Open(odd, FileMode.Open, FileAccess.ReadWrite).Dispose();
            worker.Join(Bound);
            Assert.Fail($"Still waiting on the {kind} after {Bound.TotalSeconds} s");
        }

        return failure is null ? result! : throw new InvalidOperationException("The work failed", failure);
    }

    private List<string> Warnings() => [.. _host.Logged(LogLevel.Warning)];
}
