/*
 * Kills the real program while its start is saving, and checks that each save file then holds its
 * old or its new content whole. A headless start first gives the contents before and after. Each
 * round puts the old contents back, starts the program, kills it after a random number of file
 * events and compares what is left. A last headless start, on whatever the final kill left, must
 * still reach the expected end.
 */
using Game.Core.Profile;
using Harness;
using Window.Tests.Support;

namespace Window.Tests;

public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    // About as many as a start makes: it saves the files whose content changes, and each save creates, fills and renames one.
    private const int MostFileChanges = 4;

    private readonly DirectoryInfo _userData = Directory.CreateTempSubdirectory("killed-");

    /// <summary>
    /// The program is given _userData as XDG_DATA_HOME and the headless game is given this path, so
    /// both must name the same folder.
    /// </summary>
    private string DataFolder => Path.Combine(_userData.FullName, "HatVolley");

    private string SaveFolder => Path.Combine(DataFolder, "GameData");

    [Fact]
    public void Killed_while_it_saves_the_game_leaves_every_file_with_its_old_or_its_new_content()
    {
        using var display = new VirtualDisplay();
        var before = FilesThatTheNextStartChanges();
        HeadlessGame.Start(dataFolder: DataFolder).Dispose();
        var after = Files();
        // If the start changed nothing, old and new would be the same and the kills would prove
        // nothing.
        Assert.NotEqual(before, after);

        var random = new RandomSource(1);
        var (kills, interruptedSaves) = (Soak.Size(brief: 3, atLength: 200), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            // Only the saves are put back: a .tmp that an earlier kill left stays, so the next
            // start has to cope with it.
            foreach (var (name, content) in before)
                File.WriteAllBytes(Path.Combine(SaveFolder, name), Convert.FromHexString(content));

            var started = DateTime.UtcNow;
            // The upper bound is exclusive, so the kill comes after 1 to 4 changes.
            StartAndKill(display, random.Range(1, MostFileChanges + 1));

            var left = Files();
            // A file that is missing altogether fails here too, since the lookup by its name
            // throws.
            Assert.All(before, file => Assert.Contains(left[file.Key], new[] { file.Value, after[file.Key] }));
            var strays = left.Keys.Except(before.Keys).ToList();
            Assert.Empty(strays.Except(before.Keys.Select(name => name + ".tmp")));
            // Strays can outlive a round, so only one written since this start counts as an
            // interrupted save.
            interruptedSaves += strays.Any(name => File.GetLastWriteTimeUtc(Path.Combine(SaveFolder, name)) > started) ? 1 : 0;
        }

        output.WriteLine($"{kills} kills, {interruptedSaves} of them between the opening of a file and its renaming");
        using var survivor = HeadlessGame.Start(dataFolder: DataFolder);
        Assert.Equal((7, 250), (survivor.Level, survivor.Coins));
        // The names are compared as well, so a .tmp still lying there would fail this.
        Assert.Equal(after, Files());
    }

    public void Dispose() => _userData.Delete(recursive: true);

    /// <summary>The player wears a hat that is not theirs, as after a crash in the level where it was found.</summary>
    private SortedDictionary<string, string> FilesThatTheNextStartChanges()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(7, coins: 250) with { OwnedHats = ["Fez"] }, dataFolder: DataFolder);
        var worn = game.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat);
        worn.Select("Fez");
        worn.Select("Crown");
        // Read before the using disposes the game, so these are the files of a game still running.
        return Files();
    }

    private SortedDictionary<string, string> Files() =>
        new(new DirectoryInfo(SaveFolder).GetFiles()
            .ToDictionary(file => file.Name, file => Convert.ToHexString(File.ReadAllBytes(file.FullName))));

    private void StartAndKill(VirtualDisplay display, int afterFileChanges)
    {
        var (saving, moment) = (new TaskCompletionSource(), new TaskCompletionSource());
        using var watcher = new FileSystemWatcher(SaveFolder);
        watcher.Created += NoteChange;
        watcher.Changed += NoteChange;
        watcher.Renamed += NoteChange;
        watcher.EnableRaisingEvents = true;

        // Started after the watcher is on, so that its first change is counted. Leaving the method
        // disposes the game, and that is the kill.
        using var game = new RunningProgram("HatVolley", display, variable: ("XDG_DATA_HOME", _userData.FullName));
        Assert.True(saving.Task.Wait(Wait.Patience), $"It did not save:\n{string.Join('\n', game.Lines)}");
        // If the start makes fewer changes than that, it is killed after its last.
        moment.Task.Wait(TimeSpan.FromSeconds(2));

        void NoteChange(object sender, FileSystemEventArgs change)
        {
            saving.TrySetResult();
            // With 2 to go, the first event leaves 1, the second 0, and a third -1, so the moment
            // is set just once.
            if (--afterFileChanges == 0)
                moment.SetResult();
        }
    }
}
