/*
 * Runs tweens on one SceneObject and compares its position, scale and callbacks at chosen times.
 * Tweens advance only as the host runs, so each case makes the host first, then the tweens, and
 * then moves time on.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenTests
{
    private readonly SceneObject _box = new("box");

    /// <summary>
    /// One round lasts three seconds: move and scale together, a wait, then the move back. At 3.5
    /// the second round is half a second in, and the scale reads 3 because it starts again from 1,
    /// not from 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 3)]
    [InlineData(1.5f, 4, 5)]
    [InlineData(2.5f, 2, 5)]
    [InlineData(3.5f, 2, 3)]
    public void A_looping_sequence_plays_its_steps_in_turn_and_starts_over(float seconds, float x, float scale)
    {
        using var host = new HeadlessHost();
        new Sequence()
            .Append(_box.MoveXTo(4, 1).WithEase(Ease.Linear))
            .Join(_box.ScaleTo(5, 1).WithEase(Ease.Linear))
            .AppendInterval(1)
            .Append(_box.MoveXTo(0, 1).WithEase(Ease.Linear))
            .Looping();

        host.Run(seconds);

        Assert.Equal(x, _box.Position.X, 0.01f);
        Assert.Equal(scale, _box.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData(true, 1, "inner outer ")]
    [InlineData(false, 2.5f, "")]
    public void Killing_completes_only_when_asked_and_only_once(bool complete, float scale, string expectedCalls)
    {
        using var host = new HeadlessHost();
        var calls = "";
        var pulse = new Sequence()
            .Append(_box.ScaleTo(3, 1).OnComplete(() => calls += "inner "))
            .Append(_box.ScaleTo(1, 1))
            .OnComplete(() => calls += "outer ");
        host.Run(0.5f);

        pulse.Kill(complete);
        // If the first call did not complete the tween, it is dead by now, so this one must
        // neither jump to the end nor call back. The scale stays at 2.5, where the default ease
        // stands halfway through the step from 1 to 3.
        pulse.Kill(complete: true);
        host.Run(3);

        Assert.Equal(scale, _box.LocalScale.X, 0.01f);
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void A_reusable_unscaled_tween_restarts_in_a_pause_from_its_first_start()
    {
        using var host = new HeadlessHost();
        Time.Scale = 0;
        var scaled = _box.MoveXTo(1, 0.1f);
        var punch = _box.ScaleTo(3, 0.2f).Unscaled().Reusable().Pause();
        host.Run(1);
        Assert.Equal(1, _box.LocalScale.X);

        for (var round = 0; round < 2; round++)
        {
            // In the second round the scale stands at 3, and Restart must put it back to 1 at once
            // instead of taking 3 as the new start.
            punch.Restart();
            Assert.Equal(1, _box.LocalScale.X);
            host.Run(0.2f);
            Assert.Equal(3, _box.LocalScale.X);
        }

        Assert.Equal((0, true), (_box.Position.X, scaled.IsAlive));
    }

    [Fact]
    public void A_path_passes_through_its_points_and_an_endless_shake_ends_with_its_object()
    {
        using var host = new HeadlessHost();
        Vector3 middle = new(1, 2, -1), end = new(3, 0, 0);
        host.Add(_box).MoveLocalAlong([middle, end], 2);
        _box.ShakeScale(1, strength: 0.1f, vibrato: 10).Looping();

        var (nearest, widest) = (float.MaxValue, 0f);
        for (var frame = 0; frame < 120; frame++)
        {
            host.Step();
            nearest = Math.Min(nearest, Vector3.Distance(_box.Position, middle));
            widest = Math.Max(widest, Vector3.Distance(_box.LocalScale, Vector3.One));
        }

        // Frames sample the path at intervals, so even the closest one may miss the point by a
        // little.
        Assert.InRange(nearest, 0, 0.06f);
        Assert.Equal(end, _box.Position);
        // The lower bound proves that the shake nearly reaches its strength of 0.1, the upper one
        // that it stays within it.
        Assert.InRange(widest, 0.09f, 0.101f);
        _box.Destroy();
        host.Step(2);
        Assert.Equal(0, host.World.Tweens.Count);
    }
}
