using Game.Balls;
using Game.Content.Scenes.Level;
using Game.Content.Templates;
using Game.Core;
using Game.Core.Levels;
using Harness;

namespace Game.Tests.Level;

/// <summary>The beginnings and steps that the stories of a level share.</summary>
internal static class LevelStory
{
    /// <summary>A row that keeps the level from being won, out of the way of a throw up the middle.</summary>
    public const string Keeper = "9 . . . . .";

    /// <summary>The first level, entered through the menu, with a drawn board.</summary>
    public static HeadlessGame On(params string[] rows)
    {
        var game = HeadlessGame.Start(Profile.AtLevel(1));
        try
        {
            game.EnterLevel();
            game.DrawBoard(rows);
            return game;
        }
        catch
        {
            // A world left running would fail every later test on this thread.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Rows for a board on which the given row, the last, stands at that height.</summary>
    public static string[] Down(int y, string row, string top = Keeper) =>
        [top, .. Enumerable.Repeat(LevelPlay.EmptyRow, LevelLayout.Rows - 2 - y), row];

    /// <summary>Where a ball's centre is when it strikes the underside of that row.</summary>
    public static float Under(int y) => y - LevelLayout.BallRadius;

    public static void Give(this HeadlessGame game, BallTag tag, int count = 1)
    {
        for (var i = 0; i < count; i++)
            game.Resolve<ILevelContext>().AddBall(BallTemplates.Of(tag));
    }

    public static List<Ball> BallsInPlay(this HeadlessGame game) => [.. game.FindAll<Ball>().Where(ball => ball.IsRunning)];

    public static void WaitForVolleyEnd(this HeadlessGame game)
    {
        var ends = game.Resolve<BallLauncher>().OnAllBallsReturned.Record();
        game.Host.RunUntil(() => ends.Count > 0);
    }

    /// <summary>Does what the restart buttons do, from whichever screen.</summary>
    public static void Restart(this HeadlessGame game)
    {
        game.Resolve<IGameContext>().Restart();
        game.Resolve<IGameScreenService>().GoToScreenNoRecord(GameScreen.Level);
    }

    public static List<T> Record<T>(this IObservable<T> stream)
    {
        var values = new List<T>();
        stream.Listen(values.Add);
        return values;
    }
}
