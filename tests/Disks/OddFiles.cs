using System.Diagnostics;

namespace Disks;

/// <summary>
/// What may stand in a data folder where one of the game's files should be, each named as stat names it, but a link by what
/// it leads to. The links lead into <paramref name="farFolder"/>, where nothing is ever to be made, read or written but
/// what they are made with.
/// </summary>
internal sealed class OddFiles(string farFolder)
{
    public const string Pipe = "fifo", Folder = "directory", RegularFile = "regular file", LinkToFile = "link to a file",
        DanglingLink = "link to nothing", LinkToDevice = "link to a device";

    private string FarFile => Path.Combine(farFolder, "somebody else's");

    private string FarEnd => Path.Combine(farFolder, "far end");

    public void Make(string kind, string path)
    {
        switch (kind)
        {
            case Pipe:
                Run("mkfifo", path);
                break;
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "something kept"));
                break;
            case RegularFile:
                File.WriteAllText(path, "something kept");
                break;
            case LinkToFile:
                File.WriteAllText(FarFile, "kept");
                File.CreateSymbolicLink(path, FarFile);
                break;
            case LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case DanglingLink:
                File.CreateSymbolicLink(path, FarEnd);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind that is made here");
        }
    }

    /// <summary>What stands at the path itself, or null for nothing; looking never opens it. A file is one, empty or not.</summary>
    public string? KindOf(string path)
    {
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null)
            return null;

        return new FileInfo(path).LinkTarget switch
        {
            null => Run("stat", "--format=%F", path).Replace("empty ", "", StringComparison.Ordinal),
            "/dev/null" => LinkToDevice,
            var target when target == FarFile => LinkToFile,
            _ => DanglingLink,
        };
    }

    public void AssertNothingFollowed()
    {
        Assert.False(Path.Exists(FarEnd), "A link to nothing was followed");
        if (File.Exists(FarFile))
            Assert.Equal("kept", File.ReadAllText(FarFile));
    }

    private static string Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }
}
