/*
 * Runs the game headless under a random presser, one seed per outing, and checks that nothing
 * breaks. The test hands seeds to LetLoose, which starts a game with a profile, map and temper
 * picked by the seed, sets a Referee to watch each frame, and alternates bouts of pressing with a
 * guided return to play. The outings share the click, screen, frame and outing tallies, so these
 * are updated by atomic means, and the test reads them once the outings are over.
 */
using System.Collections.Concurrent;
using Engine.UI;
using Game.Core;
using Harness;

namespace Game.Tests.Faults;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int Bouts = 5;
    private const int FramesPerBout = 2000;

    /// <summary>
    /// Picked by seed modulo the length, like the maps and tempers. The lengths 7, 4 and 3 share no
    /// factor, so 84 seeds in a row meet each combination once, and 420 seeds meet each five times.
    /// Adding an entry to one list changes that cycle and what a given seed plays.
    /// </summary>
    private static readonly Profile?[] Profiles =
    [
        null,
        Profile.AtLevel(2, coins: 60),
        Profile.AtLevel(3, coins: 100_000) with { OwnedHats = ["Party Hat", "Fez", "Space Helmet"] },
        Profile.AtLevel(9, coins: 400) with { Age = 8 },
        Profile.AtLevel(40, coins: 20_000),
        Profile.AtLevel(100, coins: 3000),
        Profile.AtLevel(1234),
    ];

    private static readonly float[] Tempers = [0.02f, 0.1f, 0.5f];

    /// <summary>Null for the game's own levels. On the others chests, wins and losses come thick and fast, and collide.</summary>
    private static readonly string[]?[] Maps =
    [
        null,
        ["C . C C . C", ". 1 . . C ."],
        null,
        [.. Enumerable.Repeat("99 C 99 99 C 99", 8)],
    ];

    /// <summary>A button of each screen, popup and advertisement.</summary>
    private static readonly string[] Landmarks =
    [
        "Apply age", "Play", "Next page", "Close", "Sound", "Russian", "Pause", "Restart", "Start", "Buy Rare",
        "Give up", "Next level", "Try again", "Double reward", "Close ad", "Get reward", "Skip reward",
    ];

    private readonly ConcurrentDictionary<string, int> _clicks = new();
    private readonly ConcurrentDictionary<GameScreen, int> _screens = new();
    private long _frames;
    private int _outings;

    /// <summary>
    /// Worked out afresh at each use, so it shrinks while outings run.
    /// </summary>
    private IEnumerable<string> Unvisited => Landmarks.Except(_clicks.Keys);

    [Fact]
    public void No_pressing_at_random_breaks_the_game_traps_the_player_or_pays_twice()
    {
        // A replayed seed runs alone and skips the landmark check at the end, which one outing
        // could not be expected to pass.
        if (Soak.ReplayedSeed is { } replayed)
        {
            LetLoose(replayed);
            return;
        }

        // Which seed comes to which screen changes with the levels, so it goes on until it has been everywhere.
        var least = Soak.Size(brief: 8, atLength: 420);
        // Lazy, so past the minimum the landmarks are checked again each time a seed is asked for.
        // The extra 100 seeds are the cap that ends the run when a landmark stays out of reach.
        var seeds = Enumerable.Range(1, least + 100).TakeWhile(seed => seed <= least || Unvisited.Any());
        Soak.TryAll(seeds.Select(seed => new Outing(seed)), outing => LetLoose(outing.Seed));

        output.WriteLine($"{_frames} frames over {_outings} seeds");
        output.WriteLine($"Screens: {Tally(_screens)}");
        output.WriteLine($"Buttons: {Tally(_clicks)}");
        Assert.Empty(Unvisited);
    }

    private static string Tally<T>(IEnumerable<KeyValuePair<T, int>> counts) =>
        string.Join(", ", counts.OrderByDescending(count => count.Value).Select(count => $"{count.Key} {count.Value}"));

    private static void Count<T>(ConcurrentDictionary<T, int> counts, T key) where T : notnull =>
        counts.AddOrUpdate(key, 1, (_, count) => count + 1);

    private void LetLoose(int seed)
    {
        using var game = HeadlessGame.Start(Profiles[seed % Profiles.Length], seed);
        if (Maps[seed % Maps.Length] is { } map)
            game.DrawBoard(map);
        var referee = Referee.Watch(game);
        Button.OnAnyClick.Listen(button => Count(_clicks, button.Owner.Name)).AddTo(referee);
        game.Resolve<IGameScreenService>().CurrentScreen.Listen(screen => Count(_screens, screen)).AddTo(referee);

        var monkey = new Monkey(game, seed) { Restlessness = Tempers[seed % Tempers.Length] };
        for (var bout = 0; bout < Bouts; bout++)
        {
            // Counts frames, not acts, and an act may take several, so a bout can overrun its 2000
            // a little.
            for (var end = Time.Frame + FramesPerBout; Time.Frame < end;)
                monkey.Act();
            game.GetBackToPlay();
        }

        Interlocked.Add(ref _frames, Time.Frame);
        Interlocked.Increment(ref _outings);
        Assert.All(game.Host.Logged(LogLevel.Warning), warning => Assert.StartsWith("[ANALYTICS", warning));

        // Read before the game is reopened, so that the comparison shows whether level and coins
        // came back from the saves unchanged.
        var progress = (game.Level, game.Coins);
        game.Reopen();
        Assert.Equal(progress, (game.Level, game.Coins));
    }

    private sealed record Outing(int Seed);
}
