/*
 * Plays out what the character does around a volley and with its hats, in a headless game. Most
 * tests lay out a level from a row of text, aim or throw through the harness, let time run, and
 * compare the animation state, positions, sounds or hats. Time moves only when the host is run or
 * stepped, so the seconds given pick the moment of an animation that is examined. Hats are read
 * from the container under the head, and positions are compared with a small tolerance.
 */
using Engine.Graphics;
using Game.Balls;
using Game.Content.Models.Hats;
using Game.Content.Scenes.Level;
using Game.Content.Templates;
using Game.Core;
using Game.Core.Profile;
using Game.Hats;
using Game.Player;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Player;

public sealed class CharacterTests
{
    private const string SturdyRow = "99 . . . . 99";

    [Theory]
    [InlineData(0.3f, "Dash_right")]
    [InlineData(-0.3f, "Dash_left")]
    public void It_winds_up_throws_and_dashes_to_where_the_ball_came_down(float aimX, string dash)
    {
        using var game = On(SturdyRow);
        var (figure, launcher) = (game.Find<KestroGraphics>(), game.Find<BallLauncher>());
        var landing = default(Vector2);
        // The listener has to be in place before the throw, because the landing point is reported
        // just once, as it happens.
        launcher.OnFirstBallReturned.Listen(point => landing = point);

        game.AimAt(aimX, 5);
        // The ball is still held here: the wind-up and its particles belong to aiming, before the
        // release.
        game.Host.Run(0.2f);
        Assert.Equal(("Throw", true), (figure.Animator.CurrentState, figure.ThrowParticles.IsEmitting));
        game.Host.Release();
        game.Host.RunUntil(() => figure.Animator.CurrentState == dash);
        game.Host.Run(1);

        Assert.Equal(("Idle", false), (figure.Animator.CurrentState, figure.ThrowParticles.IsEmitting));
        // Only X comes from the landing point. Y is that of the throw line, whatever height the
        // ball was reported at.
        AssertNear(new Vector3(landing.X, LevelLayout.ThrowLineY, 0), figure.Owner.Position);
        AssertNear(figure.Owner.Position, launcher.Owner.Position);
        // The filter keeps repeats, so a sound that played twice in one volley would fail.
        Assert.Equal(["Aim", "Throw"], game.Host.Sounds.Where(sound => sound is "Aim" or "Throw"));
    }

    [Theory]
    [InlineData(KestroGraphics.State.WalkingLeft, "Throw")]
    [InlineData(KestroGraphics.State.WalkingRight, "Dash_right")]
    public void It_winds_up_out_of_a_walk_to_the_left_only(KestroGraphics.State walk, string pose)
    {
        using var game = On(SturdyRow);
        var figure = game.Find<KestroGraphics>();
        // The walk is forced, so that the aim interrupts it at a known state. From the left walk
        // the throw pose comes at once, while from the right walk the dash is still showing right
        // after the aim.
        figure.SetState(walk);

        game.AimAt(0, 5);

        Assert.Equal(pose, figure.Animator.CurrentState);
    }

    [Fact]
    public void With_the_sound_off_it_throws_in_silence()
    {
        using var game = On(SturdyRow);
        // Switched off before the aim, since the first of the two sounds belongs to the wind-up.
        game.Resolve<ISettingsService>().SoundEnabled.Value = false;

        game.AimAt(0, 5);
        game.Host.Run(0.2f);
        Assert.Equal("Throw", game.Find<KestroGraphics>().Animator.CurrentState);
        game.Host.Release();
        game.Host.Run(1);

        Assert.DoesNotContain(game.Host.Sounds, sound => sound is "Aim" or "Throw");
    }

    [Fact]
    public void It_stays_put_until_the_last_ball_is_thrown_and_never_leaves_its_line()
    {
        using var game = On(SturdyRow);
        var (position, launcher) = (game.Find<PlayerThrowPositionController>(), game.Find<BallLauncher>());
        // A width of 1 reaches 0.5 to either side of the middle, which is where the last check
        // expects the character to be stopped.
        position.Width = 1;
        // With this many balls the first is back while others are still waiting to be thrown,
        // which is the case under test.
        game.Give(BallTag.Basic, 40);
        List<string> events = [];
        launcher.OnFirstBallReturned.Listen(() => events.Add("returned"));
        launcher.OnBallThrow.Listen(() => events.Add("thrown"));
        // The first notification is dropped, so that the starting position is not taken for a
        // move.
        position.CurrentPosition.Skip(1).Listen(() => events.Add("moved"));

        game.PlayVolley(0.3f, 5);

        // The first ball returned before the last throw, yet the move comes after that throw, as
        // the very last event.
        Assert.Contains("returned", events[..^2]);
        Assert.Equal(["thrown", "moved"], events[^2..]);
        Assert.Equal(0.5f, position.CurrentPosition.Value.X);
    }

    [Fact]
    public void When_the_level_ends_it_stands_still_until_the_restart_puts_it_in_the_middle()
    {
        using var game = On(SturdyRow);
        var figure = game.Find<KestroGraphics>().Owner;
        game.PlayVolley(0.3f, 5);
        var place = figure.Position;
        // Guards the end of the test: had the character stayed in the middle, finding it there
        // after the restart would prove nothing.
        Assert.NotEqual(0, place.X);

        game.Resolve<IGameContext>().LoseLevel();
        // Coming back to the level screen is not a restart, and must not move the character by
        // itself.
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.Level);
        game.Host.Run(1);
        Assert.Equal(place, figure.Position);

        game.Resolve<IGameContext>().Restart();
        Assert.Equal((0, 0), (figure.Position.X, game.Find<BallLauncher>().Owner.Position.X));
    }

    [Fact]
    public void It_catches_a_new_hat_in_place_of_the_one_that_it_wears_or_is_still_catching()
    {
        using var game = On("99 . . 1 . 99");
        var hats = game.Find<PlayerHatController>();
        hats.EquipHatInstantly("Crown");

        game.ThrowAt(0.5f, 8.5f);
        game.Host.RunUntil(() => HatsOn(hats.HatContainer).Contains(LevelPlay.DrawnHat));
        game.Host.Run(0.1f);
        // The catch is still under way a moment after the drawn hat arrives, so the old hat and
        // the new one are both in the container.
        Assert.Equal(["Crown", LevelPlay.DrawnHat], HatsOn(hats.HatContainer));

        var helmet = HatTemplates.Models.GetData("Space Helmet").Instantiate();
        // Taken in the middle of that catch, the helmet has to clear away the worn hat and the
        // half-caught one alike.
        hats.TakeHat(helmet);
        game.Host.Run(1);

        Assert.Equal(["Space Helmet"], HatsOn(hats.HatContainer));
        AssertNear(Vector3.Zero, helmet.Owner.LocalPosition);
        AssertNear(Vector3.One, helmet.Owner.LocalScale);
        var design = HatDesigns.All.Single(design => design.Key == "Space Helmet");
        // Once worn, the helmet shows the open mesh of its design and no longer the one it was
        // instantiated with.
        Assert.Same(design.OpenMesh!.Value, helmet.Container.Get<MeshRenderer>().Mesh);
    }

    [Fact]
    public void A_hat_chosen_in_the_menu_is_on_at_once_but_one_chosen_in_a_level_waits_to_be_asked_for()
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1) with { OwnedHats = ["Crown", "Fez"] });
        var seat = game.Find<PlayerHatController>().HatContainer;
        var selection = game.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat);

        selection.Select("Crown");
        game.EnterLevel();
        // The step after this gives the change a chance to show, so the Crown staying on is a real
        // result.
        selection.Select("Fez");
        game.Host.Step();
        Assert.Equal(["Crown"], HatsOn(seat));

        game.Resolve<IGameContext>().RequestHatUpdateIngame();
        game.Host.Step();
        Assert.Equal(["Fez"], HatsOn(seat));
    }

    /// <summary>
    /// The two moments lie on either side of the shrinking: at 0.99 seconds the character has its
    /// full size, and at 2.8 it is gone.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 1)]
    [InlineData(2.8f, 0)]
    public void The_losing_hat_shrinks_it_away_and_a_restart_at_any_moment_brings_it_back(float seconds, float sizeByThen)
    {
        using var game = On(SturdyRow);
        var defeat = game.Find<PlayerLoseAnimationController>();

        defeat.PlayFinalAnimation(HatTemplates.Models.GetData("Top Hat").Instantiate());
        game.Host.Run(seconds);
        AssertNear(new Vector3(sizeByThen), defeat.PlayerTransform.LocalScale);

        game.Resolve<IGameContext>().Restart();
        // Long enough for a leftover of the cancelled animation to act on the scales, if one were
        // still running.
        game.Host.Run(3);

        Assert.Equal((Vector3.One, Vector3.One), (defeat.PlayerTransform.LocalScale, defeat.PlayerHatTransform.LocalScale));
        Assert.Equal("Idle", defeat.FinalAnimationController.CurrentState);
        Assert.Empty(HatsOn(defeat.HatContainer));
    }

    /// <summary>
    /// Names come in the order in which the hats are found, and the checks with two hats depend on
    /// it.
    /// </summary>
    private static string[] HatsOn(SceneObject seat) => [.. seat.FindAll<Hat>().Select(hat => hat.Owner.Name)];

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but found {actual}");
}
