/*
 * Checks circle casts, moving balls, triggers and camera rays against boxes placed in a headless
 * world. Box adds a unit square that stands still, and Ball adds a circle of the shared radius
 * with a starting velocity. The expected values follow from that geometry: a ball touches a face
 * when its centre is one radius away. Some tests draw their directions or boxes from Chance, so
 * they check rules that hold for any layout rather than fixed positions.
 */
using Engine.Graphics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class PhysicsTests
{
    private const float Radius = 0.17f;

    [Fact]
    public void A_row_of_boxes_reflects_like_one_wall_even_on_its_seams()
    {
        using var host = new HeadlessHost();
        // Eight unit boxes side by side fill x from -4 to 4 and y from 3 to 4, with a seam at each
        // whole x.
        for (var x = -4; x < 4; x++)
            Box(host, x + 0.5f, 3.5f);

        for (var shot = 0; shot < 5000; shot++)
        {
            var direction = Vector2.Normalize(new Vector2(Chance.Range(-2f, 2f), 1));
            // The circle's centre at the moment of touch, within 0.002 of a seam and one radius
            // below the face at y = 3.
            var onWall = new Vector2(Chance.Range(-1, 2) + Chance.Range(-0.002f, 0.002f), 3 - Radius);

            // The cast starts two units back along a direction of length one, which is why the
            // distance must be 2. A normal that leans to a side would mean that it struck a corner
            // at the seam.
            var hit = PhysicsSpace.CircleCast(onWall - direction * 2, Radius, direction, 100, Layers.Everything)!.Value;

            Assert.InRange(Vector2.Distance(-Vector2.UnitY, hit.Normal), 0, 1e-4f);
            Assert.Equal(2, hit.Distance, 1e-4f);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(14)]
    [InlineData(300)]
    public void Balls_keep_their_speed_and_never_enter_a_box_or_leave_the_pen(float speed)
    {
        using var host = new HeadlessHost();
        // A closed ring of boxes at 4 cells from the middle, with others strewn inside by chance.
        // The cell at (0, 0) stays free because the balls start there.
        var boxes = (from x in Enumerable.Range(-4, 9)
                     from y in Enumerable.Range(-4, 9)
                     where Math.Abs(x) == 4 || Math.Abs(y) == 4 || ((x, y) != (0, 0) && Chance.Range(0, 5) == 0)
                     select Box(host, x, y).Owner.Position.XY()).ToList();
        // i / 24 of a half turn sets neighbours 7.5 degrees apart, so 48 balls go round the full
        // circle.
        var balls = Enumerable.Range(0, 48)
            .Select(i => Ball(host, speed * new Vector2(float.CosPi(i / 24f), float.SinPi(i / 24f))))
            .ToList();

        for (var frame = 0; frame < 600; frame++)
        {
            host.Step();
            foreach (var at in balls.Select(ball => ball.Owner.Position.XY()))
                Assert.True(boxes.Min(box => DistanceToBox(at, box)) > Radius - 0.002f);
        }

        // Compared as a ratio, so that the tolerance is the same share of the speed at 5 as at
        // 300.
        Assert.All(balls, ball => Assert.Equal(1, ball.Velocity.Length() / speed, 0.002f));
    }

    [Fact]
    public void A_box_switched_off_in_a_contact_is_gone_at_once_and_one_switched_on_over_a_ball_lets_it_out()
    {
        using var host = new HeadlessHost();
        var (above, below) = (Box(host, 0, 1), Box(host, 0, -1));
        // Covers x from -0.3 to 0.7 and y from -0.5 to 0.5, so the ball starts inside it. It must
        // neither hold the ball nor count as struck.
        Box(host, 0.2f, 0);
        var ball = Ball(host, new Vector2(0, 120));
        List<Collider> struck = [];
        ball.Owner.Get<Collider>().OnCollisionEnter.Listen(contact =>
        {
            struck.Add(contact.Collider);
            below.Enabled = false;
        });

        host.Step(3);

        Assert.Equal([above], struck);
        // The ball rises, strikes the upper box and turns back. It gets below -2 only if the box
        // at y = -1, switched off during that contact, no longer stops it.
        Assert.True(ball.Owner.Position.Y < -2);
    }

    [Fact]
    public void A_trigger_hears_each_entry_once_and_stops_neither_ball_nor_cast()
    {
        using var host = new HeadlessHost();
        var trigger = host.Add(new SceneObject("trigger").At(0, 2)).Add(new CircleCollider(0.3f) { IsTrigger = true });
        var wall = Box(host, 0, 4);
        var entries = 0;
        trigger.OnTriggerEnter.Listen(() => entries++);
        Ball(host, new Vector2(0, 6));

        // At speed 6 the ball covers 9 units: 3.33 up to the wall's face at 3.5, less its radius,
        // and the rest back down. It crosses the trigger at y = 2 once each way, hence two
        // entries.
        host.Run(1.5f);

        Assert.Equal(2, entries);

        // This box is nearer than the wall, but the mask leaves out its layer. The trigger also
        // lies in the path, so finding the wall shows that the cast passed both.
        Box(host, 0, 3).Owner.Layer = 5;
        Assert.Same(wall, PhysicsSpace.CircleCast(Vector2.Zero, Radius, Vector2.UnitY, 100, mask: 1)?.Collider);
    }

    [Fact]
    public void A_body_is_shown_between_its_steps()
    {
        using var host = new HeadlessHost();
        var ball = Ball(host, new Vector2(60, 0));
        // Two whole steps put the body at 2, since it moves one unit a step. The half step left
        // over shows it midway between its last two places, 1 and 2.
        host.World.Step(2.5f * Time.PhysicsStep);

        Assert.Equal(1.5f, ball.Owner.Position.X, 1e-3f);
    }

    [Theory]
    [InlineData(1, 0.5f, true)]
    [InlineData(2.1f, 0, false)]
    public void A_camera_ray_finds_the_point_that_it_shows_on_a_flat_box(float x, float y, bool hits)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("camera").At(0, -8, -20).Turned(-24, 0, 0).Add(new Camera { FieldOfView = 30 });
        // The flat box reaches 2 to each side and 1 up and down, so (1, 0.5) is on it and x = 2.1
        // is just beside it.
        var area = host.Add(new SceneObject("area")).Add(new HitBox(new Vector3(4, 2, 0)));
        var target = new Vector3(x, y, 0);

        Assert.Equal(hits, area.Raycast(camera.RayThrough(camera.ToScreen(target)), 1000, out var point));
        Assert.True(!hits || Vector3.Distance(target, point) < 1e-3f);
    }

    /// <summary>
    /// Clamping gives the point of the unit box nearest to the given one, so the distance is 0
    /// anywhere inside. A point 0.8 to the right of the centre is 0.3 away.
    /// </summary>
    private static float DistanceToBox(Vector2 point, Vector2 center) =>
        Vector2.Distance(point, Vector2.Clamp(point, center - new Vector2(0.5f), center + new Vector2(0.5f)));

    private static BoxCollider Box(HeadlessHost host, float x, float y) =>
        host.Add(new SceneObject("box").At(x, y)).Add(new BoxCollider(Vector2.One));

    private static Body Ball(HeadlessHost host, Vector2 velocity) =>
        host.Add(new SceneObject("ball").With(new CircleCollider(Radius), new Body { Velocity = velocity })).Get<Body>();
}
