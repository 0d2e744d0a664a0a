/*
 * Takes the lock on a temporary folder where something odd already stands at the lock's name, and
 * often at the name it would be moved to. OddFiles makes these obstacles and later tells what kind
 * of thing stands at a path. Each case checks the lock, the single warning and where the obstacle
 * went.
 */
using Engine.Desktop;
using static Disks.OddFiles;

namespace Window.Tests;

/// <summary>
/// On a folder that can be written, the lock is had whatever stands at its name and at the names it would set that aside
/// under, and then keeps every other taker off.
/// </summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lock-");

    /// <summary>
    /// Three obstacles times four states of the set-aside name make twelve cases; null leaves that
    /// name free.
    /// </summary>
    public static TheoryData<string, string?> Cases => new MatrixTheoryData<string, string?>(
        [Pipe, Folder, DanglingLink], [null, Folder, Pipe, RegularFile]);

    private string LockPath => Path.Combine(_folder.FullName, DataFolderLock.FileName);

    private OddFiles Odd => new(_folder.FullName);

    /// <summary>
    /// The test's using has let go of the lock before this runs.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_lock_is_had_whatever_stands_in_its_way(string atTheLock, string? atTheSetAsideName)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes mkfifo.");
        Odd.Make(atTheLock, LockPath);
        if (atTheSetAsideName is not null)
            Odd.Make(atTheSetAsideName, LockPath + ".damaged");
        var warnings = new List<string>();

        using var held = DataFolderLock.TryTake(_folder.FullName, warnings.Add);
        // Tried while held is still open, so null shows that the lock keeps others off.
        var second = DataFolderLock.TryTake(_folder.FullName, warnings.Add);

        Assert.NotNull(held);
        Assert.Null(second);
        // A name already in use is left alone and the next one gets the number 2.
        var aside = atTheSetAsideName is null ? "instance.lock.damaged" : "instance.lock.damaged.2";
        // One entry in all, so the refused second taker must not warn.
        Assert.Equal([$"instance.lock was set aside as {aside}, since it is a "], warnings.Select(Start));
        Assert.Equal(atTheLock, Odd.KindOf(Path.Combine(_folder.FullName, aside)));
        // What stood at the first name is still there, or else it is the obstacle itself that was
        // moved.
        Assert.Equal(atTheSetAsideName ?? atTheLock, Odd.KindOf(LockPath + ".damaged"));
        Assert.Equal(RegularFile, Odd.KindOf(LockPath));
    }

    /// <summary>
    /// Cuts just after the first " a ", so the word for the kind of obstacle is not compared.
    /// </summary>
    private static string Start(string warning) => warning[..(warning.IndexOf(" a ", StringComparison.Ordinal) + 3)];
}
