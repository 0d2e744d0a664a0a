using Game.Core.Levels;
using GeneralKit.Ranges;

namespace Harness.Bots;

/// <summary>One player's way through the game, starting with an empty wallet that the levels then fill and drain.</summary>
public static class Campaign
{
    public static List<Attempt> Play(Bot bot, IntRange levels)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(levels.Min), bot.Seed);
        return [.. Play(game, bot, levels.Max)];
    }

    /// <summary>Plays on from the main menu, and hands over each attempt while its result is on the screen.</summary>
    public static IEnumerable<Attempt> Play(HeadlessGame game, Bot bot, int lastLevel)
    {
        game.TapPastAds("Play");
        for (var losses = 0; game.Level <= lastLevel; game.Host.Sounds.Clear())
        {
            var attempt = new LevelRun(game, bot).Play();
            yield return attempt;

            losses = attempt.Won ? 0 : losses + 1;
            // A player who is stuck is moved on, so that the later levels get their tries too.
            if (losses == bot.TriesPerLevel)
            {
                game.Resolve<ILevelController>().ConfirmNextLevel();
                losses = 0;
            }

            game.TapPastAds(attempt.Won ? "Next level" : "Try again");
        }
    }
}
