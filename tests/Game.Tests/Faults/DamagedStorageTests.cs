/*
 * Starts the whole game on save files that are cut, altered, extreme, unwritable or replaced by a
 * folder, and checks that it still plays. SoundFiles holds a healthy copy of each file, and
 * DataFolder writes them to a temporary folder. PlayOnEach takes generated damage and gives each
 * case a new folder and a new game, while WinWithoutSaving plays a win where nothing can be
 * stored.
 */
using Engine.Storage;
using Game.Core;
using Game.Core.Profile;
using Game.Core.Wallet;
using Game.Tests.Core;
using Game.UI.LevelEnd;
using Harness;

namespace Game.Tests.Faults;

/// <summary>Whatever it finds on the disk, the whole game starts and plays.</summary>
public sealed class DamagedStorageTests(ITestOutputHelper output)
{
    private const string SaveFolder = "GameData";

    private static readonly Dictionary<string, byte[]> SoundFiles = new[]
        {
            "Level", "Coins", "GameSettings", "Customization", "HatCollection", "HatBackup",
        }
        .ToDictionary(name => $"{SaveFolder}/{name}", CoreServices.Sample)
        .Append(new(Preferences.FileName, "language=German\nuser_age=30\n"u8.ToArray()))
        .ToDictionary();

    /// <summary>
    /// The long run cuts at every length from 0, an empty file, to one byte short of whole; the
    /// brief one only at half.
    /// </summary>
    [Fact]
    public void A_file_cut_short_does_not_stop_the_game() => PlayOnEach(
        from file in SoundFiles
        from length in Enumerable.Range(0, file.Value.Length)
        where Soak.IsLong || length == file.Value.Length / 2
        select new Damage(file.Key, file.Value[..length]));

    /// <summary>
    /// The seed fixes the changes, so a failing case can be repeated. Two seeds over the seven
    /// files make 14 cases.
    /// </summary>
    [Fact]
    public void A_file_with_bytes_changed_does_not_stop_the_game() => PlayOnEach(
        from file in SoundFiles
        from seed in Enumerable.Range(1, Soak.Size(brief: 2, atLength: 600))
        select new Damage(file.Key, Mutated(file.Value, new RandomSource(seed))));

    [Theory]
    [InlineData(int.MaxValue, 0, 1)]
    [InlineData(int.MaxValue - 2, int.MaxValue, int.MaxValue)]
    [InlineData(3, int.MaxValue - 1, int.MinValue)]
    public void The_largest_stored_numbers_survive_a_win(int level, int coins, int hatsBroken)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(level, coins));
        game.Resolve<HatCollection>().UpdateSaveableData(LevelPlay.DrawnHat, hatsBroken, save: true);
        game.EnterLevel();
        game.DrawBoard(". . 1$5 . . .");

        game.PlayVolley(-0.5f, 8.5f);
        if (game.Screen == GameScreen.NewHatsScreen)
            game.Tap("OK");

        // Only digits may follow the plus sign, so a reward that wrapped round to a negative
        // number fails here.
        Assert.Matches(@"^\+ \d+$", game.Find<WinScreen>().RewardText.Text);
        game.Tap("Next level");
        game.Reopen();
        Assert.True(game.Resolve<HatCollection>().IsOwned(LevelPlay.DrawnHat));
        Assert.InRange(game.Level, level, int.MaxValue);
        Assert.InRange(game.Coins, coins, int.MaxValue);
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_and_the_old_files_stay_whole()
    {
        using var folder = new DataFolder(onASmallDisk: true);
        // Filled only now, as the constructor first has to write the sound files onto the disk.
        folder.Disk!.Fill();

        WinWithoutSaving(folder.Path);

        Assert.All(SoundFiles, file => Assert.Equal(file.Value, File.ReadAllBytes(folder.PathOf(file.Key))));
    }

    [Fact]
    public void A_save_whose_set_aside_name_is_taken_is_set_aside_beside_it_and_saved_again()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(3, coins: 100));
        var coins = Path.Combine(game.Host.DataFolder, SaveFolder, "Coins");
        File.Delete(coins);
        Directory.CreateDirectory(coins);
        // The first set-aside name is taken as well, by a folder that is not empty, so the game
        // has to go on to the name ending in 2.
        Directory.CreateDirectory(Path.Combine(coins + StoredFile.DamagedSuffix, "kept"));

        game.Reopen();
        Assert.Equal(
            ["[BinarySerializer] Coins cannot be used and is set aside as Coins.damaged.2: it is a directory"],
            game.Host.Logged(LogLevel.Warning));
        // The 100 coins were in the deleted file, so the wallet starts from 0; the 40 added next
        // show that the name can be saved to again.
        Assert.Equal(0, game.Coins);
        game.Resolve<ICurrencyContainer>().Coins.Increase(40);
        game.Reopen();

        Assert.Equal(40, game.Coins);
        Assert.True(Directory.Exists(Path.Combine(coins + StoredFile.DamagedSuffix, "kept")));
        Assert.True(Directory.Exists(coins + StoredFile.DamagedSuffix + ".2"));
    }

    [Fact]
    public void Without_a_folder_to_write_in_the_game_plays()
    {
        using var folder = new DataFolder();

        // The data folder given is the path of an existing file, so no folder can be made there.
        WinWithoutSaving(folder.PathOf(Preferences.FileName));
    }

    private static void WinWithoutSaving(string dataFolder)
    {
        using var game = HeadlessGame.Start(dataFolder: dataFolder);
        var level = game.Level;
        game.GetBackToPlay();
        game.EndLevel(won: true);
        game.GetBackToPlay();

        Assert.Equal(level + 1, game.Level);
        // The removal is also a count: zero would mean that no failed write was reported and the
        // test had proved nothing.
        Assert.NotEqual(0, game.Host.Lines.RemoveAll(line => line.Message.Contains("Could not write")));
    }

    /// <summary>Half of the changes fall on the values, at the end: elsewhere nearly any change spoils the file.</summary>
    private static byte[] Mutated(byte[] sound, RandomSource random)
    {
        // A copy, since the sound bytes are shared with the other cases.
        byte[] content = [.. sound];
        for (var changes = random.Range(1, 4); changes > 0; changes--)
        {
            // Half the time the change may fall anywhere, otherwise within the last 10 bytes, so a
            // file must hold at least 10. An index of ^1 is the last byte.
            var reach = random.Range(0, 2) == 0 ? content.Length : 10;
            content[^random.Range(1, reach + 1)] = (byte)random.Range(0, 256);
        }

        return content;
    }

    private void PlayOnEach(IEnumerable<Damage> damages)
    {
        Soak.TryAll(damages, damage =>
        {
            using var folder = new DataFolder();
            File.WriteAllBytes(folder.PathOf(damage.File), damage.Content);
            using var game = HeadlessGame.Start(dataFolder: folder.Path);
            game.GetBackToPlay();
            Assert.True(game.Coins >= 0 && game.Level >= 1);
        });
        output.WriteLine($"{damages.Count()} damaged files");
    }

    private sealed record Damage(string File, byte[] Content)
    {
        public override string ToString() => $"{File} holding {Convert.ToHexString(Content)}";
    }

    /// <summary>A temporary folder with a sound copy of every file.</summary>
    private sealed class DataFolder : IDisposable
    {
        /// <param name="onASmallDisk">Puts the folder on a disk of its own, which can be filled.</param>
        public DataFolder(bool onASmallDisk = false)
        {
            // The temporary folder exists already, as property initializers run before this body.
            // Dispose is not called on an object whose constructor throws, so the folder is
            // deleted here.
            try
            {
                Disk = onASmallDisk ? SmallDisk.MountOver(Path) : null;
            }
            catch
            {
                Directory.Delete(Path);
                throw;
            }

            Directory.CreateDirectory(PathOf(SaveFolder));
            foreach (var (file, content) in SoundFiles)
                File.WriteAllBytes(PathOf(file), content);
        }

        public string Path { get; } = Directory.CreateTempSubdirectory("damaged-").FullName;

        public SmallDisk? Disk { get; }

        public string PathOf(string file) => $"{Path}/{file}";

        public void Dispose()
        {
            // The disk is mounted over the folder and must go before the folder can be deleted.
            Disk?.Dispose();
            Directory.Delete(Path, recursive: true);
        }
    }
}
