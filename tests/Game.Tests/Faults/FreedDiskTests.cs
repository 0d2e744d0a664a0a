/*
 * Plays the same story twice, once with writes failing for a while and once without, and compares
 * the files left behind. AssertKept runs both through FilesAfter, which plays in a temporary
 * folder and reads it once the game is closed. The stories call Fill and Free at their own
 * moments, and must play alike both times, or the files would differ for other reasons. The test
 * that closes the game at once has no twin and checks the reopened game instead.
 */
using Engine.Storage;
using Game.Balls;
using Game.Core;
using Game.Core.Profile;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Faults;

/// <summary>
/// A disk that fills during play and is freed again costs the player nothing: each story ends with the same files as on a disk
/// that never filled.
/// </summary>
public sealed class FreedDiskTests
{
    [Fact]
    public void Hats_won_as_the_disk_filled_are_kept_when_it_is_freed_on_the_new_hats() =>
        AssertKept(Profile.AtLevel(1), WinTheFirstLevel);

    [Fact]
    public void Settings_and_a_language_chosen_on_a_full_disk_are_kept_when_it_is_freed() =>
        AssertKept(Profile.AtLevel(3, coins: 100_000), ChooseAndBuy);

    [Fact]
    public void Settings_and_a_language_chosen_on_a_full_disk_are_kept_when_the_game_closes_as_soon_as_it_is_freed()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(3, coins: 100));
        Fill(game, diskFills: true);
        game.Tap("Settings");
        game.Tap("Sound");
        game.Tap("Language");
        game.Tap("German");
        game.Tap("OK");

        // Before the next retry, with nothing else left to save: only the end of the run writes them.
        Free(game);
        game.Reopen();

        Assert.Equal("German", Localization.CurrentLanguage);
        Assert.False(game.Resolve<ISettingsService>().SoundEnabled.Value);
    }

    private static void WinTheFirstLevel(HeadlessGame game, bool diskFills)
    {
        game.EnterLevel();
        game.DrawBoardOf(["Fez", "Crown"], ". . 1 1 1 .");
        game.Give(BallTag.Bomb);
        // Filled just before the throw that wins, so the win is settled on a full disk.
        Fill(game, diskFills);

        game.ThrowAt(0.5f, Under(8));
        game.WaitFor(GameScreen.NewHatsScreen);
        Free(game);
        while (game.Screen == GameScreen.NewHatsScreen)
            game.Tap("OK");
        game.Tap("Next level");
        game.Settle();
        Assert.Equal(2, game.Level);
    }

    private static void ChooseAndBuy(HeadlessGame game, bool diskFills)
    {
        Fill(game, diskFills);
        game.Tap("Settings");
        game.Tap("Sound");
        game.Tap("Language");
        game.Tap("German");
        game.Tap("OK");
        game.Tap("Back");
        game.Tap("Play");
        game.Settle();
        game.Buy(game.Cards()[0]);

        // One card is bought on the full disk and one after it is freed, so the later purchase
        // gives the game something new to save.
        Free(game);
        game.Buy(game.Cards()[1]);
        Assert.Equal("German", Localization.CurrentLanguage);
        Assert.False(game.Resolve<ISettingsService>().SoundEnabled.Value);
    }

    private static void AssertKept(Profile player, Action<HeadlessGame, bool> story)
    {
        var kept = FilesAfter(player, story, diskFills: false);
        var stored = FilesAfter(player, story, diskFills: true);

        // The names are compared first, which also keeps the lookups below from failing on a
        // missing file.
        Assert.Equal(kept.Keys, stored.Keys);
        string[] differing = [.. kept.Keys.Where(name => stored[name] != kept[name])];
        Assert.Empty(differing);
    }

    /// <summary>
    /// The run whose disk stays free passes through here too and sets null, so both runs make the
    /// same calls.
    /// </summary>
    private static void Fill(HeadlessGame game, bool diskFills) =>
        game.Host.FailingWrites = diskFills ? StorageProblem.Full : null;

    private static void Free(HeadlessGame game)
    {
        game.Host.FailingWrites = null;
        game.Host.Lines.RemoveAll(line => line.Message.Contains("Could not write"));
    }

    /// <summary>The player's files once the story is over and the window closed: the save folder and the preferences.</summary>
    private static SortedDictionary<string, string> FilesAfter(Profile player, Action<HeadlessGame, bool> story, bool diskFills)
    {
        var folder = Directory.CreateTempSubdirectory("freed-disk-");
        try
        {
            // The game is closed before the files are read, so what it saves on closing is
            // included.
            using (var game = HeadlessGame.Start(player, dataFolder: folder.FullName))
                story(game, diskFills);

            // Sorted by path, so the order in which the disk lists the files does not matter to
            // the comparison.
            return new(folder.EnumerateFiles("*", SearchOption.AllDirectories)
                .Where(file => file.Name != "log.txt")
                .ToDictionary(
                    file => Path.GetRelativePath(folder.FullName, file.FullName),
                    file => Convert.ToHexString(File.ReadAllBytes(file.FullName))));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
