/*
 * Checks loops, single movements and cross-fades of an Animator by the local position of an arm
 * that rests at x = 1. Poses are offsets from that rest, so each expected position is the rest
 * plus the blended offset.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly SceneObject _arm = new SceneObject("Arm").At(1, 0);
    private readonly Animator _animator;

    public AnimatorTests() => _animator = _arm.Add(new Animator(
        AnimatorState.Loop("Rise", 1, new Track(_arm, phase => Pose.Rest.Moved(0, phase))),
        AnimatorState.Once("Reach", 1, Track.Keyed(_arm, (0.5f, Pose.Rest.Moved(4, 0)), (1, Pose.Rest.Moved(8, 0)))),
        AnimatorState.Loop("Still", 1)));

    [Fact]
    public void A_loop_wraps_round_and_a_single_movement_holds_its_end()
    {
        using var host = new HeadlessHost();
        host.Add(_arm);

        // Rise, the first state, plays unasked; 1.25 s into its 1 s loop is phase 0.25.
        host.Run(1.25f);
        AssertArmAt(1, 0.25f);

        _animator.Play("Reach");
        AssertArmAt(5, 0);
        host.Run(0.75f);
        // Halfway between the keys at 0.5 and 1, the offset is 6.
        AssertArmAt(7, 0);
        host.Run(2);
        AssertArmAt(9, 0);
        Assert.Throws<ArgumentException>(() => _animator.Play("Wave"));
    }

    [Fact]
    public void A_cross_fade_sets_out_from_the_pose_on_show_even_in_the_middle_of_another()
    {
        using var host = new HeadlessHost();
        host.Add(_arm);
        host.Run(0.5f);

        _animator.CrossFade("Reach", 0.2f);
        host.Run(0.1f);
        // Halfway through the fade from (0, 0.5) to (4, 0), the offset is (2, 0.25).
        AssertArmAt(3, 0.25f);

        _animator.CrossFade("Still", 0.2f);
        AssertArmAt(3, 0.25f);
        host.Run(0.1f);
        AssertArmAt(2, 0.125f);
        host.Run(0.2f);
        AssertArmAt(1, 0);
    }

    private void AssertArmAt(float x, float y)
    {
        Assert.Equal(x, _arm.LocalPosition.X, 0.001f);
        Assert.Equal(y, _arm.LocalPosition.Y, 0.001f);
    }
}
