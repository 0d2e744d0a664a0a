/*
 * Checks that the six save files keep the standard formatter's bytes and that bad files never cost
 * the player more than they must. Tests put sample files into the data folder, mostly through
 * WithSamples, then call Launch, which loads them as a start of the game does. A second Launch on
 * the same folder shows what was really saved. Sample, Read and Write come from CoreServices, and
 * the expected values (level 3, 250 coins, Fez worn, 300 Crowns, sound off) are those that the
 * first test builds up.
 */
using CsCheck;
using Engine.Scopes;
using Engine.Storage;
using Game.Content.Data;
using Game.Core.Levels;
using Game.Core.Profile;
using GeneralKit.Saving;
using static Game.Tests.Core.CoreServices;

namespace Game.Tests.Core;

public sealed class SaveFileTests
{
    private static readonly string[] Files = ["Level", "Coins", "GameSettings", "Customization", "HatCollection", "HatBackup"];

    public static TheoryData<string, string> Damages =>
        new MatrixTheoryData<string, string>(Files, ["empty", "cut short", "other class"]);

    [Fact]
    public void All_six_files_are_written_byte_for_byte_as_the_standard_formatter_writes_them()
    {
        using var game = new CoreServices().Launch();
        game.Get<ILevelController>().GoToLevel(3);
        game.Coins.Increase(250);
        game.Get<ISettingsService>().SoundEnabled.Value = false;
        var hats = game.Get<HatCollection>();
        Assert.Equal(0, hats.GetCount("Fez"));
        // The empty collection is compared before the first hat goes in, since later saves
        // overwrite the file.
        Assert.Equal(Sample("HatCollection-empty"), Read("HatCollection"));
        hats.UpdateSaveableData("Fez", 7, save: false);
        hats.CollectHat("Beanie");
        hats.UpdateSaveableData("Crown", 300, save: true);
        game.Worn.Select("Fez");

        Assert.All(Files, file => Assert.Equal(Sample(file), Read(file)));

        // With save: false the change waits in memory, and the next call with save: true writes
        // both hats. They bring the collection from three entries to five.
        hats.UpdateSaveableData("Top Hat", 2, save: false);
        hats.UpdateSaveableData("Sombrero", 2, save: true);
        Assert.Equal(Sample("HatCollection-five"), Read("HatCollection"));
    }

    [Theory]
    [InlineData("HatCollection", "Customization")]
    [InlineData("HatCollection-roomy", "Customization-two-entries")]
    [InlineData("HatCollection-five", "Customization-null-key")]
    public void The_standard_formatters_files_load(string collection, string customization)
    {
        using var game = WithSamples();
        Write("HatCollection", Sample(collection));
        Write("Customization", Sample(customization));

        game.Launch();

        Assert.Equal((3, 250, "Fez", 300), (game.Level, game.Coins.Current.Value, game.Worn.Current.Value, Crowns(game)));
        var settings = game.Get<ISettingsService>();
        Assert.Equal(
            (false, true, true), (settings.SoundEnabled.Value, settings.VibrationEnabled.Value, settings.MusicEnabled.Value));
        // No line at all may be logged, so a file that loads only after a warning fails here.
        Assert.Empty(game.Host.Lines);
    }

    [Fact]
    public void A_null_key_is_written_back_as_it_was_read()
    {
        using var game = new CoreServices();
        Write("Old", Sample("Customization-null-key"));

        BinarySerializer.Save(BinarySerializer.Load<CustomizationDatabaseClient.SaveData>("Old"), "New");

        Assert.Equal(Read("Old"), Read("New"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_set_aside_and_counts_as_absent(string file, string damage)
    {
        using var game = WithSamples();
        // Three kinds of damage: no bytes, the last five bytes missing, and a whole, readable save
        // that belongs to another class. Level gets the Coins file for the last, as its own would
        // be no damage.
        var damaged = damage switch
        {
            "empty" => [],
            "cut short" => Sample(file)[..^5],
            _ => Sample(file == "Level" ? "Coins" : "Level"),
        };
        Write(file, damaged);
        // With the null key in Customization the worn hat depends on the backup: an intact backup
        // gives Fez in the loading test above, a damaged one gives None here.
        if (file == "HatBackup")
            Write("Customization", Sample("Customization-null-key"));

        game.Launch();

        // A damaged file falls back to its default and leaves the other values as saved. The worn
        // hat is the exception: it is also lost with the collection or, in the case set up above,
        // with the backup.
        Assert.Equal(file == "Level" ? 1 : 3, game.Level);
        Assert.Equal(file == "Coins" ? 0 : 250, game.Coins.Current.Value);
        Assert.Equal(file == "GameSettings", game.Get<ISettingsService>().SoundEnabled.Value);
        Assert.Equal(file == "HatCollection" ? 0 : 300, Crowns(game));
        Assert.Equal(file is "Level" or "Coins" or "GameSettings" ? "Fez" : "None", game.Worn.Current.Value);
        Assert.Equal(damaged, Read(file + ".damaged"));
        Assert.Contains(file, Assert.Single(game.Host.Logged(LogLevel.Warning)));

        // The warning must not come back: the damaged file is out of the way, and saving works
        // again in the same folder.
        game.Coins.Set(12);
        Assert.Equal(12, game.Launch().Coins.Current.Value);
        Assert.Empty(game.Host.Logged(LogLevel.Warning));
    }

    [Fact]
    public void No_mutation_of_a_file_stops_the_start()
    {
        var anyFile = Gen.Int[0, Files.Length - 1].Select(i => Files[i]);
        // One to three bytes are overwritten per run. The remainder brings each index into the
        // file, so index 2000 in a file of 600 bytes changes byte 200. The data folder is found
        // through static calls without a folder argument, so the runs go one at a time.
        Gen.Select(anyFile, Gen.Select(Gen.Int[0, 2000], Gen.Byte).Array[1, 3]).Sample((file, edits) =>
        {
            using var game = WithSamples();
            var content = Sample(file);
            foreach (var (index, value) in edits)
                content[index % content.Length] = value;
            Write(file, content);

            Assert.True(game.Launch().Level >= 1);
            Assert.Empty(game.Host.Errors);
        }, iter: 300, threads: 1);
    }

    [Fact]
    public void A_claimed_length_is_not_allocated()
    {
        using var game = WithSamples();
        var roomy = Convert.ToHexString(Sample("HatCollection-roomy"));
        // Both numbers rise together to keep the file consistent: 1000 - 997 and 200,000,000 -
        // 199,999,997 both leave 3 entries.
        var huge = roomy.Replace(Hex(1000), Hex(200_000_000)).Replace(Hex(997), Hex(199_999_997));
        Write("HatCollection", Convert.FromHexString(huge));
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(0, Crowns(game.Launch()));
        // An array of 200 million references would take 800 MB even at four bytes each, far over
        // this bound. The count is for this thread alone, so tests on other threads don't disturb
        // it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 50_000_000);

        static string Hex(int number) => Convert.ToHexString(BitConverter.GetBytes(number));
    }

    [Fact]
    public void A_file_that_will_not_open_is_not_overwritten_in_that_run()
    {
        using var game = WithSamples();
        // The lock is gone before the coins change, so a write would succeed by then. It must
        // still not happen: the run never read the 250 coins and would replace them with 5.
        using (File.Open(BinarySerializer.GetFilePath("Coins"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Launch();

        game.Coins.Increase(5);

        Assert.Equal(5, game.Coins.Current.Value);
        Assert.Equal(250, game.Launch().Coins.Current.Value);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_next_change_tries_again()
    {
        using var game = WithSamples().Launch();
        game.Host.FailingWrites = StorageProblem.NotWritable;

        // The change holds in memory though its write fails, so the second one brings 250 to 252
        // and saves both.
        Assert.True(game.Coins.Increase(1));
        Assert.Single(game.Host.Errors);
        Assert.Equal(Sample("Coins"), Read("Coins"));

        game.Host.FailingWrites = null;
        game.Coins.Increase(1);
        Assert.Equal(252, game.Launch().Coins.Current.Value);
    }

    [Fact]
    public void A_directory_in_place_of_a_save_that_the_start_only_writes_is_set_aside_and_the_save_made()
    {
        using var game = WithSamples();
        var path = BinarySerializer.GetFilePath("HatBackup");
        File.Delete(path);
        // A folder inside makes the directory non-empty, which shows below that it is moved with
        // its content, not deleted.
        Directory.CreateDirectory(Path.Combine(path, "kept"));

        game.Launch();

        Assert.Equal(Sample("HatBackup"), Read("HatBackup"));
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged", "kept")));
        Assert.Contains("HatBackup", Assert.Single(game.Host.Logged(LogLevel.Warning)));
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void A_level_below_one_counts_as_damaged(int level)
    {
        using var game = new CoreServices();
        // Saving through the serializer gives a well-formed file, so the level's value is the one
        // thing wrong with it.
        BinarySerializer.Save(new LevelController.SaveData { Level = level }, "Level");

        Assert.Equal(1, game.Launch().Level);
        Assert.True(BinarySerializer.HasSaved("Level.damaged"));
    }

    [Fact]
    public void Saving_before_the_first_load_wipes_nothing()
    {
        using var game = WithSamples();
        var client = new CustomizationDatabaseClient();
        var builder = new ScopeBuilder();
        builder.RegisterInstance(GameData.Settings);
        builder.Build().Inject(client);

        // Neither object has loaded anything yet. Writing their empty state would replace the
        // samples, so Save has to leave the files alone.
        client.Save();
        new HatCollection(GameData.Settings).Save();

        Assert.All(Files, file => Assert.Equal(Sample(file), Read(file)));
    }

    private static int Crowns(CoreServices game) => game.Get<HatCollection>().GetCount("Crown");

    /// <summary>
    /// Doesn't launch, so a test can still change the files before the first load. The caller
    /// disposes of the result.
    /// </summary>
    private static CoreServices WithSamples()
    {
        var game = new CoreServices();
        foreach (var file in Files)
            Write(file, Sample(file));
        return game;
    }
}
