/*
 * Has a bot play a long run of levels and then the same short lap four times, looking for errors
 * and for memory that keeps growing. PlayAndCount plays one range and returns a census of what the
 * world keeps alive; the test compares the five censuses in order. One game serves throughout, so
 * growth carries over from lap to lap.
 */
using System.Reflection;
using Game.Core;
using Game.Core.Levels;
using GeneralKit.Ranges;
using Harness;
using Harness.Bots;

namespace Game.Tests.Faults;

public sealed class CampaignTests(ITestOutputHelper output)
{
    private const int Laps = 4;
    private const float SettleSeconds = 5;

    /// <summary>
    /// A campaign fills the pools of effects and builds each place as it comes to it, so its own growth proves nothing. Levels
    /// played again after it have no such excuse: whatever grows on every one of those laps is leaking.
    /// </summary>
    [Fact]
    public void Level_after_level_is_played_without_a_fault_and_nothing_piles_up()
    {
        // The lap lies inside the campaign: 4 to 6 within 1 to 12, or 41 to 65 within 1 to 110.
        IntRange campaign = new(1, Soak.Size(brief: 12, atLength: 110)), lap = Soak.IsLong ? new(41, 65) : new(4, 6);
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var referee = Referee.Watch(game);

        List<IReadOnlyDictionary<MemberInfo, long>> censuses = [PlayAndCount(game, campaign)];
        for (var i = 0; i < Laps; i++)
            censuses.Add(PlayAndCount(game, lap));

        output.WriteLine($"{referee.Volleys} volleys, the longest {referee.LongestVolley:F0} s");
        // A kind is a leak only if it grew at all four steps: 5, 6, 7, 8, 9 is reported, 5, 6, 6,
        // 7, 8 is not. One missing from a census counts as 0.
        var leaks =
            from kind in censuses[^1].Keys
            let counts = censuses.ConvertAll(census => census.GetValueOrDefault(kind))
            where counts.Zip(counts.Skip(1)).All(step => step.Second > step.First)
            select $"{kind.DeclaringType} {kind}: {string.Join(", ", counts)}";
        Assert.False(leaks.Any(), $"These keep growing:\n{string.Join('\n', leaks)}");
    }

    private static void OpenMenuOn(HeadlessGame game, int level)
    {
        game.Resolve<ILevelController>().GoToLevel(level);
        game.Resolve<IGameContext>().Restart();
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.MainMenu);
        game.Host.Run(SettleSeconds);
    }

    private IReadOnlyDictionary<MemberInfo, long> PlayAndCount(HeadlessGame game, IntRange levels)
    {
        OpenMenuOn(game, levels.Min);
        var attempts = Campaign.Play(game, new CarefulBot(seed: 1), levels.Max).Count();
        // Back to the menu on level 1, so that the censuses are taken from the same place
        // whichever range was played.
        OpenMenuOn(game, 1);
        Assert.Empty(game.Host.Errors);
        game.Host.Lines.Clear();

        var census = Census.Of(game.Host.World);
        output.WriteLine(
            $"After levels {levels.Min} to {levels.Max} in {attempts} attempts: {census[typeof(SceneObject)]} scene objects, "
            + $"{game.Host.World.Tweens.Count} tweens, {GC.GetTotalMemory(forceFullCollection: true) >> 10} KB in the process");
        return census;
    }
}
