using Game.Balls;
using Game.Content.Data;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.Core.Wallet;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Faults;

/// <summary>
/// A save replaces its file whole, so a program killed while it settles a win leaves the files as they stood between two saves.
/// Each of those moments is taken here, and started from.
/// </summary>
public sealed class InterruptedWinTests(ITestOutputHelper output)
{
    private static readonly string[] Hats = ["Fez", "Crown"];

    [Fact]
    public void Killed_between_any_two_saves_of_a_win_the_next_start_never_pays_or_counts_it_twice()
    {
        var stored = MomentsOfADoubledWin().ConvertAll(StartOn);
        output.WriteLine(string.Join('\n', stored));

        var (before, after) = (stored[0], stored[^1]);
        Assert.Equal(new Stored(2, 2 * GameData.Settings.NewLevelSettings.GetLevelReward(1), 2, 1), after);
        Assert.True(stored.Distinct().Count() >= 4, "The win was saved in fewer steps than it has files to change");
        Assert.All(stored, moment =>
        {
            // On the level that was won, the player wins it again: whatever of it the files already hold would be paid twice.
            if (moment.Level == before.Level)
                Assert.Equal(before, moment);
            else
                Assert.True(moment.Level == after.Level && moment.Coins <= after.Coins && moment.Fez <= after.Fez
                    && moment.Crowns <= after.Crowns, $"{moment} is more than the win");
        });
    }

    /// <summary>The save folder before the win, after every save that the game tells of, and after the player has left.</summary>
    private static List<SortedDictionary<string, string>> MomentsOfADoubledWin()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        game.EnterLevel();
        game.DrawBoardOf(Hats, ". . 1 1 1 .");
        game.Give(BallTag.Bomb);

        var moments = new List<SortedDictionary<string, string>>();
        Note();
        game.Resolve<IGameScreenService>().CurrentScreen.Listen(Note);
        game.Resolve<HatCollection>().OnUpdated().Listen(Note);
        game.Resolve<ICurrencyContainer>().Coins.Current.Listen(Note);
        game.Resolve<ILevelController>().Level.Listen(Note);

        game.ThrowAt(0.5f, Under(8));
        game.WaitFor(GameScreen.NewHatsScreen);
        game.Tap("OK");
        game.Tap("OK");
        game.Tap("Double reward");
        game.Tap("Get reward");
        game.Tap("Menu");
        game.Settle();
        Note();
        return moments;

        void Note()
        {
            var files = new SortedDictionary<string, string>(new DirectoryInfo(Path.Combine(game.Host.DataFolder, "GameData"))
                .GetFiles().ToDictionary(file => file.Name, file => Convert.ToHexString(File.ReadAllBytes(file.FullName))));
            if (moments.Count == 0 || !moments[^1].SequenceEqual(files))
                moments.Add(files);
        }
    }

    private static Stored StartOn(SortedDictionary<string, string> files)
    {
        var folder = Directory.CreateTempSubdirectory("killed-win-");
        try
        {
            var saves = folder.CreateSubdirectory("GameData");
            foreach (var (name, content) in files)
                File.WriteAllBytes(Path.Combine(saves.FullName, name), Convert.FromHexString(content));

            using var game = HeadlessGame.Start(dataFolder: folder.FullName);
            var hats = game.Resolve<HatCollection>();
            return new Stored(game.Level, game.Coins, hats.GetCount(Hats[0]), hats.GetCount(Hats[1]));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private sealed record Stored(int Level, int Coins, int Fez, int Crowns);
}
