/*
 * Follows a level's turn from throw through volley and move to a win, a rescue or a loss, and
 * checks that a restart cuts it off cleanly anywhere. Boards are drawn so that one volley leads to
 * the wanted outcome, and Reach brings a game to a given state. Streams are recorded before the
 * step under test, and board, views and colliders are compared afterwards.
 */
using Game.Balls;
using Game.Board;
using Game.Board.Collectibles;
using Game.Board.Physical;
using Game.Board.View;
using Game.Content.Data;
using Game.Core;
using Game.Core.Wallet;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Level;

public sealed class TurnLoopTests
{
    private const string Doom = "9 . . . . o";

    /// <summary>
    /// In the order of play, which matters: the tests compare states with &lt;= and &gt;=, so a new
    /// one has to go in its proper place.
    /// </summary>
    public enum State
    {
        Aiming,
        Firing,
        InFlight,
        Moving,
        RescueOffered,
        Losing,
        Lost,
        Won,
    }

    public static TheoryData<State> States => [.. Enum.GetValues<State>()];

    [Fact]
    public void The_last_hat_wins_only_after_the_volley_and_the_move()
    {
        using var game = On(". . . 1 . .");
        var wins = game.Resolve<IGameContext>().OnCompleted.Select(_ => Time.Now).Record();

        game.ThrowAt(0.5f, Under(8));
        game.WaitForVolleyEnd();
        var volleyEnd = Time.Now;
        game.Host.Run(3);

        // Single also proves that the win was announced only once.
        Assert.Equal(GameData.Settings.GameplaySettings.MoveTime, Assert.Single(wins) - volleyEnd, 0.02);
    }

    [Fact]
    public void A_rescue_clears_three_rows_and_play_goes_on()
    {
        using var game = On([.. Down(3, "4 . . . . ."), "3 . . . . .", "2 . . . . .", "1 . . . . 1"]);
        game.Resolve<ICurrencyContainer>().Coins.Increase(10_000);

        game.PlayVolley(0, 5);
        game.Tap("Rescue for coins");
        game.Host.RunUntil(() => game.Resolve<BallLauncher>().CanLaunch.Value);

        // The rows 3, 2 and 1 are gone, and the 4 has come down from height 3 to 2, hence the
        // extra empty row on top.
        Assert.Equal([LevelPlay.EmptyRow, .. Down(3, "4 . . . . .")], game.BoardRows());
        AssertCollidersMatchHats(game);
    }

    [Fact]
    public void Giving_up_loses_after_the_animation_and_nothing_can_be_thrown_meanwhile()
    {
        using var game = On(Down(0, Doom));
        game.PlayVolley(0, 5);

        game.Tap("Give up");
        game.Host.Run(1);
        game.ThrowAt(0, 5);
        game.Host.Run(0.5f);
        Assert.Empty(game.BallsInPlay());
        // The level must still show 1 + 0.5 + 2.8 = 4.3 run seconds after giving up, and the lose
        // screen after 4.6.
        game.Host.Run(2.8f);
        Assert.Equal(GameScreen.Level, game.Screen);

        game.Host.Run(0.3f);
        Assert.Equal(GameScreen.LoseScreen, game.Screen);
    }

    [Fact]
    public void A_frozen_hat_on_the_bottom_row_stays_solid_and_loses_nothing()
    {
        using var game = On(Down(0, ". . . 9 . ."));
        game.Give(BallTag.Ice);

        game.PlayVolley(0.5f, Under(0));

        // The level's own ball and the ice ball each take one off the 9, leaving 7. The row is
        // still the last, at height 0.
        Assert.Equal((GameScreen.Level, ". . . 7* . ."), (game.Screen, game.BoardRows()[^1]));
        AssertCollidersMatchHats(game);
    }

    [Theory]
    [MemberData(nameof(States))]
    public void A_restart_in_any_state_leaves_one_loop_and_a_clean_board(State state)
    {
        var firstRow = state == State.Won ? "1 . . . . o" : Doom;
        // At height 0 one volley is enough to bring the rescue offer; at height 4 there is room
        // for the move. The win needs a board with a single weak hat and no keeper.
        using var game = On(state == State.Won ? [firstRow] : Down(state >= State.RescueOffered ? 0 : 4, firstRow));
        game.Give(BallTag.Basic, 3);
        Reach(game, state);
        var (context, launcher) = (game.Resolve<IGameContext>(), game.Resolve<BallLauncher>());
        // Recorded after Reach, so only what happens from the restart on is counted.
        var (results, throws) = (context.OnCompleted.Merge(context.OnLost).Record(), launcher.OnBallThrow.Record());

        game.Restart();
        Assert.Empty(game.BallsInPlay());
        // Longer than the losing animation, so a loop left over from before the restart would have
        // time to show itself.
        game.Host.Run(6);
        // A restarted level begins with the lowest drawn row alone at the top; the rows above it
        // enter one per turn, which is why an empty row stands over it after the next volley.
        Assert.Equal([firstRow], game.BoardRows());
        Assert.Single(game.FindAll<BoardHatView>());
        Assert.Single(game.FindAll<BoardCollectible>());
        AssertCollidersMatchHats(game);

        game.PlayVolley(launcher.Owner.Position.X, 5);
        game.Host.Run(6);
        Assert.Equal([LevelPlay.EmptyRow, firstRow], game.BoardRows());
        // One throw in all: the old volley threw nothing more, the three extra balls are
        // forgotten, and no second loop fired.
        Assert.Single(throws);
        Assert.Empty(results);
    }

    private static void Reach(HeadlessGame game, State state)
    {
        if (state == State.Aiming)
        {
            game.AimAt(0, 5);
            return;
        }

        // The throw at -2.1 goes for the lone hat in the leftmost column; the other goes up the
        // empty middle.
        game.ThrowAt(state == State.Won ? -2.1f : 0, Under(8));
        // Three balls were given on top of the level's own, so two in play means the volley is
        // still being fired and four that all are out.
        if (state <= State.InFlight)
            game.Host.RunUntil(() => game.BallsInPlay().Count == (state == State.Firing ? 2 : 4));
        else
            game.WaitForVolleyEnd();

        if (state is State.Losing or State.Lost)
            game.Tap("Give up");
        if (state is State.Lost or State.Won)
            game.WaitFor(state == State.Lost ? GameScreen.LoseScreen : GameScreen.NewHatsScreen);
    }

    private static void AssertCollidersMatchHats(HeadlessGame game)
    {
        var (cells, colliders) = (game.Resolve<BoardController>().Board, game.Resolve<PhysicalBoard>().ColliderBoard);
        // Works both ways: each hat needs an active collider, and empty cells and collectibles
        // must have none.
        foreach (var (x, y) in cells.PositionsByRow())
            Assert.Equal(cells.GetValue(x, y).IsHat, colliders.GetValue(x, y).ColliderActive);
    }
}
