using System.Diagnostics;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>
/// On a folder that can be written, the lock is had whatever stands at its name and at the names it would set that aside
/// under, and then keeps every other taker off.
/// </summary>
public sealed class DataFolderLockTests : IDisposable
{
    private const string Pipe = "fifo", Folder = "directory", DanglingLink = "link to nothing", File_ = "file";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lock-");

    public static TheoryData<string, string?> Cases => new MatrixTheoryData<string, string?>(
        [Pipe, Folder, DanglingLink], [null, Folder, Pipe, File_]);

    private string LockPath => Path.Combine(_folder.FullName, DataFolderLock.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_lock_is_had_whatever_stands_in_its_way(string atTheLock, string? atTheSetAsideName)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It takes mkfifo.");
        Make(atTheLock, LockPath);
        if (atTheSetAsideName is not null)
            Make(atTheSetAsideName, LockPath + ".damaged");
        var warnings = new List<string>();

        using var held = DataFolderLock.TryTake(_folder.FullName, warnings.Add);
        var second = DataFolderLock.TryTake(_folder.FullName, warnings.Add);

        Assert.NotNull(held);
        Assert.Null(second);
        var aside = atTheSetAsideName is null ? "instance.lock.damaged" : "instance.lock.damaged.2";
        Assert.Equal([$"instance.lock was set aside as {aside}, since it is a "], warnings.Select(Start));
        Assert.Equal(atTheLock, KindOf(Path.Combine(_folder.FullName, aside)));
        Assert.Equal(atTheSetAsideName ?? atTheLock, KindOf(LockPath + ".damaged"));
        Assert.Equal(File_, KindOf(LockPath));
    }

    private static string Start(string warning) => warning[..(warning.IndexOf(" a ", StringComparison.Ordinal) + 3)];

    private void Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                using (var tool = Process.Start("mkfifo", [path]))
                    tool.WaitForExit();
                break;
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "something kept"));
                break;
            case File_:
                File.WriteAllText(path, "something kept");
                break;
            default:
                File.CreateSymbolicLink(path, Path.Combine(_folder.FullName, "far end"));
                break;
        }
    }

    /// <summary>What stands at the path itself, as stat names it, or null for nothing; looking never opens it.</summary>
    private static string? KindOf(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            return DanglingLink;
        if (!Path.Exists(path))
            return null;

        using var tool = Process.Start(new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true })!;
        var kind = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return kind.EndsWith("file", StringComparison.Ordinal) ? File_ : kind;
    }
}
