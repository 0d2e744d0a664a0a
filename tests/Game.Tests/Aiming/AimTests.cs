/*
 * Drives aiming with a pointer on the real level and compares the aim, its preview line and the
 * balls that are thrown. A press begins an aim, moves change it, and a release fires a volley
 * unless the aim was cancelled on the way. AimAt holds the pointer down, ThrowAt also lets it go,
 * and PlayVolley waits for the volley to end as well.
 */
using Engine.Physics;
using Game.Aiming;
using Game.Balls;
using Game.Content.Data;
using Game.Content.Scenes.Level;
using Game.Core.Levels;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Aiming;

public sealed class AimTests
{
    [Fact]
    public void An_aim_too_flat_is_raised_to_the_minimum_angle_on_its_own_side()
    {
        using var game = On(Keeper);
        // Pointers are given relative to the launcher. One that is too low keeps its x and gets a
        // height of its distance sideways times the slope, so (-2, -0.5) becomes (-2, 2 * slope),
        // still to the left.
        var slope = MathF.Tan(float.DegreesToRadians(GameData.Settings.GameplaySettings.MinAimAngle));
        (Vector2 Pointer, Vector2 Aim)[] cases =
            [(new(1, 3), new(1, 3)), (new(2, 0.1f), new(2, 2 * slope)), (new(-2, -0.5f), new(-2, 2 * slope))];

        game.AimAt(0, 5);
        foreach (var (pointer, aim) in cases)
        {
            game.Host.MoveTo(game.OnScreen(pointer.X, LevelLayout.ThrowLineY + pointer.Y));
            Assert.InRange(Vector2.Distance(aim, game.Resolve<AimController>().Direction), 0, 1e-3f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    public void A_release_on_the_launcher_or_straight_below_it_throws_straight_up(float below)
    {
        using var game = On(Keeper, ". . 9 9 . .");

        game.PlayVolley(0, LevelLayout.ThrowLineY - below);

        // Two hats of 9 make 18, and one strike leaves 17. The launcher moves to where the first
        // ball lands, so an x of 0 shows that the ball went straight up and came straight down.
        Assert.Equal(17, game.BoardRows()[^1].Split(' ').Where(cell => cell != ".").Sum(int.Parse));
        Assert.Equal(0, game.Resolve<BallLauncher>().Owner.Position.X, 1e-3f);
    }

    [Theory]
    [InlineData("below the character")]
    [InlineData("onto a button")]
    [InlineData("under another screen")]
    public void An_aim_is_cancelled_when_it_goes(string where)
    {
        using var game = On(Keeper);
        var volleys = game.Resolve<BallLauncher>().OnFired.Record();
        game.AimAt(1, 5);
        Assert.True(game.Find<AimPreview>().LineRenderer.IsRunning);

        if (where == "under another screen")
            game.Resolve<IUpgradeService>().RequestChestUpgrade();
        else
            game.Host.MoveTo(where == "onto a button" ? PauseButton(game) : game.OnScreen(0.5f, -1.6f));
        // The game needs a step to notice the new pointer position or the new screen before the
        // preview is checked.
        game.Host.Step();
        Assert.False(game.Find<AimPreview>().LineRenderer.IsRunning);

        game.Host.Release();
        Assert.Empty(volleys);
    }

    [Fact]
    public void An_aim_that_strays_off_the_window_goes_on_until_it_is_let_go()
    {
        using var game = On(Keeper);
        var volleys = game.Resolve<BallLauncher>().OnFired.Record();

        game.AimAt(1, 5);
        // The point lies beyond the side of the window, and the direction must still follow it,
        // with no limit at the edge.
        game.Host.MoveTo(game.OnScreen(6, 3));
        Assert.Empty(volleys);
        Assert.Equal(6, game.Resolve<AimController>().Direction.X, 1e-3f);

        game.Host.Release();
        Assert.Single(volleys);
    }

    [Fact]
    public void A_press_on_a_button_or_on_another_screen_never_aims()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        var aims = game.Resolve<AimController>().OnAim.Record();
        Assert.Single(game.BoardRows());

        // Pressed while the menu is still in front. The same throw is repeated at the end, where
        // it does aim, so the spot itself is not what prevents it here.
        game.ThrowAt(0, 1);
        game.EnterLevel();
        game.Tap("Pause");
        game.Host.Run(1);
        game.ThrowAt(-2.9f, 0);
        game.Tap("Resume");
        game.Host.Run(1);
        Assert.Empty(aims);

        game.ThrowAt(0, 1);
        Assert.Single(aims);
    }

    [Fact]
    public void An_aim_held_through_a_volley_shows_again_when_the_next_may_be_fired()
    {
        using var game = On(Keeper);
        var line = game.Find<AimPreview>().LineRenderer;
        game.ThrowAt(0, 5);

        // Pressed while the volley is still in flight. The aim is held but not drawn until
        // CanLaunch turns true, with no further pointer movement.
        game.AimAt(2, 1);
        Assert.False(line.IsRunning);
        game.Host.RunUntil(() => game.Resolve<BallLauncher>().CanLaunch.Value);

        Assert.True(line.IsRunning);
        Assert.Equal(2, line.Points.Count);
        // The line follows the centre of the ball, so it ends one radius short of the right wall.
        Assert.Equal(LevelLayout.HalfWidth - LevelLayout.BallRadius, line.Points[1].X, 0.01f);
    }

    [Fact]
    public void The_ball_strikes_where_the_preview_said_off_walls_faces_and_corners()
    {
        const int bounces = 3;
        using var game = On(Keeper);
        game.Resolve<ILevelContext>().AddTrajectoryBounce(bounces);
        game.PlayVolley(0, 5);
        // Looked up after a first volley; the same ball is then watched through all the later
        // ones.
        var (ball, line) = (game.Find<Ball>().Owner, game.Find<AimPreview>().LineRenderer);
        var contacts = new List<Vector2>();
        // The contact lies on the surface that was struck. Moving it one radius along the normal
        // gives the centre of the ball, which is what the preview draws.
        ball.Get<Collider>().OnCollisionEnter.Listen(hit => contacts.Add(hit.Point + hit.Normal * LevelLayout.BallRadius));

        for (var x = -2.9f; x < 3; x += 0.13f)
        {
            // Redrawn for each of the 46 aims, since a volley damages hats and moves the rows.
            game.DrawBoard("99 . 99 99 . .", ". . . . . 99", ". 99 . . . .", ". . . . 99 .");
            game.AimAt(x, 3);
            List<Vector2> foretold = [.. line.Points.Skip(1).Select(point => line.Owner.ToWorld(point).XY())];
            contacts.Clear();
            game.Host.Release();
            game.Host.RunUntil(() => game.Resolve<BallLauncher>().CanLaunch.Value);

            // Three extra bounces foretell up to four contacts. A ball that touches fewer things
            // has a shorter line, and contacts after the fourth are left out by Zip.
            Assert.Equal(Math.Min(contacts.Count, bounces + 1), foretold.Count);
            Assert.All(foretold.Zip(contacts), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 0.05f));
        }
    }

    private static Vector2 PauseButton(HeadlessGame game) =>
        game.ReachableButtons().Single(button => button.Owner.Name == "Pause").Widget.ScreenRect.Center;
}
