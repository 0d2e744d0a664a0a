using Harness;
using Window.Tests.Support;
using static Disks.OddFiles;

namespace Window.Tests;

/// <summary>
/// Whatever stands in the data folder where one of the game's files should be, the game opens its window, keeps to regular
/// files of its own, and shuts when it is closed; and a second copy still cannot run beside it.
/// </summary>
public sealed class OddFileTests : IDisposable
{
    private readonly DirectoryInfo _userData = Directory.CreateTempSubdirectory("odd-files-");

    public static TheoryData<string, string> Cases => new MatrixTheoryData<string, string>(
        [Pipe, Folder, DanglingLink],
        ["GameData/Coins", "preferences.txt", "log.txt", "instance.lock", "GameData/Coins.tmp"]);

    private string DataFolder => Path.Combine(_userData.FullName, "HatVolley");

    // Where the links lead, outside the data folder.
    private OddFiles Odd => new(_userData.FullName);

    public void Dispose() => _userData.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_and_sets_aside_what_is_not_its_own_file(string kind, string place)
    {
        using var display = new VirtualDisplay();
        HeadlessGame.Start(Profile.AtLevel(3, coins: 100), dataFolder: DataFolder).Dispose();
        var path = Path.Combine(DataFolder, place);
        var isTemporary = place.EndsWith(".tmp", StringComparison.Ordinal);
        // With no save to keep, the start writes one, through its temporary.
        File.Delete(isTemporary ? path[..^".tmp".Length] : path);
        Odd.Make(kind, path);

        using var game = Start(display);
        var window = new ShownWindow(display, "Hat Volley");
        Wait.Until(() => window.ColorAt(360, 640) != 0, () => $"Nothing was drawn:\n{string.Join('\n', game.Lines)}");
        var lines = string.Join('\n', game.Lines);

        if (isTemporary)
        {
            // The temporary is the game's own name, and whatever stands there gives way to a new file: a pipe or a link
            // holds nothing and is removed, a directory may hold something and is set aside.
            Assert.Equal(RegularFile, Odd.KindOf(path[..^".tmp".Length]));
            Assert.Null(Odd.KindOf(path));
            Assert.Equal(kind == Folder ? kind : null, Odd.KindOf(path + ".damaged"));
            Assert.DoesNotContain("error: ", lines, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(kind, Odd.KindOf(path + ".damaged"));
            var name = Path.GetFileName(path);
            Assert.Single(game.Lines, line => line.StartsWith("warning: ", StringComparison.Ordinal)
                && (line.Contains($"{name} was set aside", StringComparison.Ordinal)
                    || line.Contains($"as {name}.damaged", StringComparison.Ordinal)));
            Assert.DoesNotContain("error: ", lines, StringComparison.Ordinal);
            if (place != "preferences.txt")
                Assert.Equal(RegularFile, Odd.KindOf(path));
        }

        if (place == "instance.lock")
        {
            using var second = Start(display);
            Assert.Equal(1, second.WaitForExit());
            Assert.Matches("^error: .* is already running", Assert.Single(second.Lines));
        }

        Odd.AssertNothingFollowed();
        window.Close();
        Assert.Equal(0, game.WaitForExit());
    }

    private RunningProgram Start(VirtualDisplay display) =>
        new("HatVolley", display, variable: ("XDG_DATA_HOME", _userData.FullName));
}
