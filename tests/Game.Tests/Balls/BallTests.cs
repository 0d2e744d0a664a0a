/*
 * Throws a ball in an otherwise empty physics world, without the level or the launcher. Throw
 * places the ball at the origin, sends it off at speed 5 and switches it off when it raises
 * OnDestroy; Rethrow puts it back for another flight. EventsOf gathers the ball's signals in one
 * list, so their order can be compared.
 */
using Engine.Physics;
using Game.Balls;
using Game.Board.Physical;
using Game.Common;

namespace Game.Tests.Balls;

/// <summary>One ball among bare colliders.</summary>
public sealed class BallTests
{
    [Theory]
    [InlineData(10, 0.5f, 10, 1)]
    [InlineData(-10, -0.5f, -10, -1)]
    [InlineData(10, 0, 10, 1)]
    [InlineData(10, 3, 10, 3)]
    [InlineData(0.2f, 0.2f, 3, 4)]
    [InlineData(0.3f, 0.3f, 0.3f, 0.3f)]
    public void A_ball_neither_flies_too_flat_nor_stalls(float x, float y, float expectedX, float expectedY)
    {
        using var host = new HeadlessHost();
        // The direction (30, 40) at speed 5 gives a velocity of (3, 4). A ball slowed to (0.2,
        // 0.2) gets exactly that back, while (0.3, 0.3) is still fast enough. Too flat a flight
        // keeps its x and has its y raised to 1, or lowered to -1 when it is heading down.
        var ball = Throw(host, new BasicBall { Tag = BallTag.Basic, DirectionCorrection = true }, new Vector2(30, 40));
        var body = ball.Owner.Get<Body>();
        host.Step(2);

        body.Velocity = new Vector2(x, y);
        host.Step(2);

        Assert.Equal(new Vector2(expectedX, expectedY), body.Velocity);
    }

    [Fact]
    public void A_bottom_line_that_is_a_trigger_lets_each_throw_out_once()
    {
        using var host = new HeadlessHost();
        // The line lies between the start and the wall, so the ball crosses it going up as well.
        // That crossing must raise nothing; the one after the bounce lets the ball out.
        host.Add(new SceneObject("Line") { Tag = Tags.BottomLine }.At(0, 1))
            .Add(new BoxCollider(new(9, 0.1f)) { IsTrigger = true });
        host.Add(new SceneObject("Wall").At(0, 3).With(new BoxCollider(Vector2.One)));
        var ball = Throw(host, new BasicBall { Tag = BallTag.Basic }, Vector2.UnitY);
        var events = EventsOf(ball);

        host.Run(2);
        Rethrow(ball);
        host.Run(2);

        Assert.Equal(["bounce", "returned", "left", "bounce", "returned", "left"], events);
    }

    [Fact]
    public void A_ball_that_breaks_on_a_hat_deals_its_damage_and_leaves_without_returning()
    {
        using var host = new HeadlessHost();
        var ball = Throw(host, new BasicBall { Tag = BallTag.Bomb, Damage = 3, DestroyOnHit = true }, Vector2.UnitY);
        var events = EventsOf(ball);
        // The hat writes into the ball's own list, which shows that damage is dealt before the
        // ball leaves. The bounce still follows, but "returned" does not.
        HatAt(host, y: 2).OnHit.Listen(hit => events.Add($"damage {hit.Damage}"));

        host.Run(1);

        Assert.Equal(["hat", "damage 3", "left", "bounce"], events);
    }

    [Fact]
    public void A_two_face_ball_alternates_on_hats_and_begins_every_throw_happy()
    {
        using var host = new HeadlessHost();
        var ball = Throw(host, new TwoFaceBall { Tag = BallTag.TwoFace }, Vector2.UnitY);
        // Without a tag the floor is just another wall, and it sends the ball back to the hat.
        // Once tagged as the bottom line, it ends the throw.
        var floor = host.Add(new SceneObject("Floor").At(0, -2).With(new BoxCollider(Vector2.One)));
        var damage = new List<int>();
        HatAt(host, y: 2).OnHit.Listen(hit => damage.Add(hit.Damage));

        host.RunUntil(() => damage.Count == 3);
        floor.Tag = Tags.BottomLine;
        host.RunUntil(() => !ball.Owner.Active);
        Rethrow(ball);
        host.RunUntil(() => damage.Count == 4);

        // Three hits deal 1, 2, 1, so the next would be 2 if the face carried over. The last 1
        // shows that a new throw starts afresh.
        Assert.Equal([1, 2, 1, 1], damage);
    }

    private static T Throw<T>(HeadlessHost host, T ball, Vector2 direction) where T : Ball
    {
        host.Add(new SceneObject("Ball").With(new CircleCollider(0.2f), new Body(), ball));
        ball.OnDestroy.Listen(() => ball.Owner.Active = false);
        ball.SetDirection(direction, 5);
        return ball;
    }

    private static void Rethrow(Ball ball)
    {
        (ball.Owner.Position, ball.Owner.Active) = (Vector3.Zero, true);
        ball.SetDirection(Vector2.UnitY, 5);
    }

    private static PhysicalBoardCollider HatAt(HeadlessHost host, float y) =>
        host.Add(new SceneObject("Hat").At(0, y).With(new BoxCollider(Vector2.One)))
            .Add(new PhysicalBoardCollider { PhysicalBoard = new PhysicalBoard(), Position = default });

    private static List<string> EventsOf(BasicBall ball)
    {
        var events = new List<string>();
        ball.OnHitHat.Listen(() => events.Add("hat"));
        ball.OnBounce.Listen(() => events.Add("bounce"));
        ball.OnReturned.Listen(() => events.Add("returned"));
        ball.OnDestroy.Listen(() => events.Add("left"));
        return events;
    }
}
