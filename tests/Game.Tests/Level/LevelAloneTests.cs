/*
 * Runs the level scene by itself, without the menu, and drives it through its test overlay. Most
 * tests draw a board, play a volley or clear rows, and read the outcome from the overlay's status
 * text; one checks the aiming line. The last enters the level through the game proper and checks
 * that the test objects are idle there.
 */
using Game.Aiming;
using Game.Board.Physical;
using Game.Board.View;
using Game.Debugging;
using Game.Installers;
using Harness;

namespace Game.Tests.Level;

public sealed class LevelAloneTests
{
    [Fact]
    public void The_level_scene_runs_alone_and_its_overlay_clears_rows_and_tells_the_result()
    {
        using var game = HeadlessGame.StartScene("level");
        Assert.Single(game.Host.Logged(LogLevel.Info), "[Installer] Started in test mode");
        Assert.True(game.Find<PhysicalBoardBoundsPreview>().IsRunning);
        // The top row is empty instead of the usual keeper, so once the overlay has cleared the
        // row at height 2 no hat is left and the next turn completes the level.
        game.DrawBoard(LevelStory.Down(2, "9 9 . . 9 9", top: LevelPlay.EmptyRow));

        game.Tap("Destroy bottom lines");
        game.ThrowAt(0, 5);
        game.Host.Run(5);

        Assert.Equal("Completed", game.Find<TestLevelStatusUI>().StatusText.Text);
    }

    [Fact]
    public void A_level_run_alone_can_be_played_on_past_the_rescue_offer_to_its_loss()
    {
        using var game = HeadlessGame.StartScene("level");
        // Down puts a second keeper at the top, so this board has hats at the top and at height 0.
        // The lower one brings the rescue offer when the volley ends.
        game.DrawBoard(LevelStory.Down(0, LevelStory.Keeper));

        game.PlayVolley(0, 5);
        game.Tap("Back to level");
        game.Host.Run(5);

        Assert.Equal("Lost", game.Find<TestLevelStatusUI>().StatusText.Text);
    }

    [Fact]
    public void Its_overlay_clears_the_bottom_rows_even_after_the_losing_animation_has_taken_their_hat()
    {
        using var game = HeadlessGame.StartScene("level");
        game.DrawBoard(LevelStory.Down(0, LevelStory.Keeper));
        game.PlayVolley(0, 5);
        game.Tap("Back to level");
        // Gives the losing animation time to take the bottom hat, so that the overlay then clears
        // a row whose hat is already gone.
        game.Host.Run(1);

        game.Tap("Destroy bottom lines");
        game.Host.Run(5);

        Assert.Equal([LevelStory.Keeper], game.BoardRows());
        Assert.Single(game.FindAll<BoardHatView>());
        Assert.Equal("Lost", game.Find<TestLevelStatusUI>().StatusText.Text);
    }

    [Fact]
    public void A_drag_previews_a_shot_away_from_itself()
    {
        using var game = HeadlessGame.StartScene("level");
        var (line, releases) = (game.Find<DragPreview>().LineRenderer, game.Resolve<DragController>().OnReleased.Record());

        game.Host.Press(new Vector2(500, 300));
        game.Host.MoveTo(new Vector2(400, 100));
        // The drag goes from (500, 300) to (400, 100), a change of (-100, -200), so the slope is
        // 2. On release the stream gives that change itself, end minus start.
        Assert.Equal(2, line.Points[1].Y / line.Points[1].X, 0.02f);
        Assert.True(line.IsRunning);

        game.Host.Release();
        Assert.Equal([new Vector2(-100, -200)], releases);
        Assert.False(line.IsRunning);
    }

    [Fact]
    public void In_the_game_none_of_its_test_objects_run()
    {
        using var game = LevelStory.On(LevelStory.Keeper);

        Assert.DoesNotContain(game.Find<GameInstaller>().TestGameObjects!.FindAll<Component>(), component => component.IsRunning);
    }
}
