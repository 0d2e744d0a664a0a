/*
 * Tests small scene components one at a time: following, turning, rolling, pointing an arrow and
 * shaking. Each test builds a few objects in its own HeadlessHost, advances it by steps or
 * seconds, and compares positions, rotations or scales. Rotations are checked by turning a unit
 * vector and seeing where it points.
 */
using Engine.Graphics;
using Game.Common;
using Game.Content.Pictures;
using Game.Db;

namespace Game.Tests.Common;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void A_follower_copies_only_what_it_is_told_to()
    {
        using var host = new HeadlessHost();
        // The target is turned as well as moved, so a follower that wrongly copies the rotation
        // differs from identity. The idle follower has no target and must stay put without logging
        // an error.
        var target = host.Add(new SceneObject("Target").At(1, 2, 3).Turned(0, 90, 0));
        var both = host.Add(new SceneObject("Both").With(new FollowTransform { Target = target }));
        var place = host.Add(new SceneObject("Place").With(new FollowTransform { Target = target, FollowRotation = false }));
        var idle = host.Add(new SceneObject("Idle").At(5, 5).With(new FollowTransform()));

        host.Step();

        Assert.Equal((target.Position, target.Rotation), (both.Position, both.Rotation));
        Assert.Equal((target.Position, Quaternion.Identity), (place.Position, place.Rotation));
        Assert.Equal(new Vector3(5, 5, 0), idle.Position);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_constant_rotation_follows_scaled_time()
    {
        using var host = new HeadlessHost();
        var top = host.Add(new SceneObject("Top"));
        // At 90 degrees a second, one second makes a quarter turn about Y and takes +Z to +X. The
        // second run has time scale 0 and must add nothing, or the vector would have moved on.
        top.Add(new ConstantRotation { Target = top, Speed = new Vector3(0, 90, 0) });

        host.Run(1);
        Time.Scale = 0;
        host.Run(1);

        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, top.Rotation));
    }

    [Fact]
    public void A_rolling_object_turns_its_top_forward_by_the_distance_covered()
    {
        using var host = new HeadlessHost();
        var wheel = host.Add(new SceneObject("Wheel").At(7, 7));
        wheel.Add(new RotateOnMove { Target = wheel, Parameters = new RotateOnMoveParameters { TargetRadius = 0.5f } });
        // A step before the move lets the component see the starting place, from which the
        // distance is measured.
        host.Step();

        // The angle is distance over radius: (π/4) / 0.5 = π/2, a quarter turn. The side facing
        // -Z, the top here, therefore ends up pointing along +X, the direction of travel.
        wheel.Position += Vector3.UnitX * (MathF.PI / 4);
        host.Step(2);

        AssertNear(Vector3.UnitX, Vector3.Transform(-Vector3.UnitZ, wheel.Rotation));
    }

    [Fact]
    public void An_arrow_points_along_the_end_of_a_line_that_is_shown_and_long_enough()
    {
        using var host = new HeadlessHost();
        // One point gives no direction, so the arrow stays hidden until the line has more.
        var line = new LineRenderer { Points = { Vector3.Zero } };
        var arrow = new SceneObject("Arrow");
        host.Add(new SceneObject("Line").At(10, 0).With(line));
        host.Add(new SceneObject("End").With(new LineRendererArrow { LineRenderer = line, Arrow = arrow }).Holding(arrow));
        host.Step();
        Assert.False(arrow.Active);

        line.Points.AddRange(new Vector3(1, 0, 0), new Vector3(1, 2, 0));
        host.Step();
        Assert.True(arrow.Active);
        // Points are local to the line, which stands at x = 10, so the end (1, 2, 0) is at (11, 2,
        // 0) in the world. The last stretch runs straight up, and the arrow's +Z must turn to +Y.
        AssertNear(new Vector3(11, 2, 0), arrow.Position);
        AssertNear(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, arrow.Rotation));

        line.Owner.Active = false;
        host.Step();
        Assert.False(arrow.Active);
    }

    [Fact]
    public void A_shake_outlasts_its_ten_seconds_and_ends_with_its_component()
    {
        using var host = new HeadlessHost();
        var jelly = host.Add(new SceneObject("Jelly"));
        var shaker = host.Add(new SceneObject("Shaker"));
        shaker.Add(new ConstantShake { Container = jelly, VibrationStrength = 0.2f, Vibrato = 3 });
        // Twelve seconds go past the ten of one shake, so movement after that proves that it goes
        // on.
        host.Run(12);
        var before = jelly.LocalScale;
        host.Run(0.2f);
        Assert.NotEqual(before, jelly.LocalScale);

        shaker.Destroy();
        // The step after Destroy gives the shake a chance to end before the scale is taken, which
        // must then stay exactly the same.
        host.Step();
        before = jelly.LocalScale;
        host.Run(0.2f);
        Assert.Equal(before, jelly.LocalScale);
    }

    /// <summary>
    /// A distance check leaves room for the rounding of float rotations, which exact equality would
    /// not.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
