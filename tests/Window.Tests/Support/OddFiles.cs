using System.Diagnostics;

namespace Window.Tests.Support;

/// <summary>What may stand in a data folder where one of the game's files should be, each named as stat names it.</summary>
internal static class OddFiles
{
    public const string Pipe = "fifo", Folder = "directory", DanglingLink = "symbolic link", RegularFile = "regular file";

    /// <summary>Makes one of the kinds at the path. A link leads to <paramref name="farEnd"/>, where nothing should ever be.</summary>
    public static void Make(string kind, string path, string farEnd)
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
            case DanglingLink:
                File.CreateSymbolicLink(path, farEnd);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind that is made here");
        }
    }

    /// <summary>What stands at the path itself, or null for nothing; looking never opens it. A file is one, empty or not.</summary>
    public static string? KindOf(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null
        ? Run("stat", "--format=%F", path).Replace("empty ", "", StringComparison.Ordinal)
        : null;

    private static string Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }
}
