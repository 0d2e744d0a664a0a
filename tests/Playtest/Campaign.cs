using Game.Core.Levels;
using GeneralKit.Ranges;
using Harness;
using Playtest.Bots;

namespace Playtest;

/// <summary>One player's way through the game, starting with an empty wallet that the levels then fill and drain.</summary>
internal static class Campaign
{
    public static List<Attempt> Play(Bot bot, IntRange levels)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(levels.Min), bot.Seed);
        List<Attempt> attempts = [];
        game.TapPastAds("Play");
        while (game.Level <= levels.Max)
        {
            var attempt = new LevelRun(game, bot).Play();
            attempts.Add(attempt);

            // A player who is stuck is moved on, so that the later levels get their tries too.
            if (!attempt.Won && attempts.On(attempt.Level).Count >= bot.TriesPerLevel)
                game.Resolve<ILevelController>().ConfirmNextLevel();
            game.TapPastAds(attempt.Won ? "Next level" : "Try again");
            game.Host.Sounds.Clear();
        }

        return attempts;
    }
}
