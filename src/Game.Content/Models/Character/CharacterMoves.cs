/*
 * Builds the character's looping states from tracks, each turning the loop's phase into a pose for
 * one joint. The moving body joints take their swing from Wave, with a phase offset where one
 * should lead or trail another. The eyes have an animator to themselves and no body state poses
 * them, so blinking does not depend on the current state.
 */
using Engine.Animation;
using static Engine.Animation.Pose;

namespace Game.Content.Models.Character;

/// <summary>How the character idles, dashes and throws.</summary>
internal static class CharacterMoves
{
    public static Animator Animator(CharacterModel model) =>
        new(Idle(model), Dash(model, "Dash_left", -1), Dash(model, "Dash_right", 1), Throw(model));

    /// <summary>
    /// Key times are fractions of the loop, so with a length of 7 the first blink runs from 2.1 to
    /// 2.31 and the double one from 5.6 to 6.055.
    /// </summary>
    public static Animator Blinking(SceneObject eyes)
    {
        var shut = Rest.Scaled(1, 0.12f, 1);
        return new Animator(AnimatorState.Loop("Blink", 7, Track.Keyed(eyes,
            (0.3f, Rest), (0.312f, shut), (0.33f, Rest),
            (0.8f, Rest), (0.812f, shut), (0.83f, Rest), (0.845f, shut), (0.865f, Rest))));
    }

    /// <summary>
    /// Hips bob twice and sway once a loop. The ball is part of the model, so Idle and Dash each
    /// have to hide it; Throw leaves it alone.
    /// </summary>
    private static AnimatorState Idle(CharacterModel model) => AnimatorState.Loop("Idle", 2.4f,
        new Track(model.Hips, phase => Rest.Moved(0, 0.012f * Wave(2 * phase)).Turned(0, 0, 2.5f * Wave(phase))),
        new Track(model.Neck, phase => Rest.Turned(0, 7 * Wave(phase + 0.2f), 3 * Wave(phase - 0.12f))),
        new Track(model.LeftArm, phase => Rest.Turned(8, 0, -32 - 5 * Wave(2 * phase - 0.15f))),
        new Track(model.RightArm, phase => Rest.Turned(8, 0, 32 + 5 * Wave(2 * phase - 0.15f))),
        new Track(model.HeldBall, _ => Hidden));

    /// <param name="side">-1 to the left, 1 to the right.</param>
    private static AnimatorState Dash(CharacterModel model, string name, int side) => AnimatorState.Loop(name, 0.28f,
        new Track(model.Footing, phase => Rest.Moved(0, 0.07f * MathF.Abs(Wave(phase))).Turned(-14, -58 * side, 0)),
        new Track(model.Neck, _ => Rest.Turned(10, 26 * side, 0)),
        new Track(model.LeftLeg, phase => Rest.Turned(55 * Wave(phase + 0.25f), 0, 0)),
        new Track(model.RightLeg, phase => Rest.Turned(-55 * Wave(phase + 0.25f), 0, 0)),
        new Track(model.LeftArm, phase => Rest.Turned(-70 * Wave(phase + 0.25f), 0, -35)),
        new Track(model.RightArm, phase => Rest.Turned(70 * Wave(phase + 0.25f), 0, 35)),
        new Track(model.HeldBall, _ => Hidden));

    // One state serves for winding up and for the volley: feet apart, and the arm whirling a ball above the shoulder.
    private static AnimatorState Throw(CharacterModel model) => AnimatorState.Loop("Throw", 0.45f,
        new Track(model.Footing, phase => Rest.Stretched(0.035f * Wave(phase)).Turned(0, -14, 0)),
        new Track(model.Hips, phase => Rest.Moved(0, -0.02f).Turned(0, 8 * Wave(phase + 0.25f), 8 + 3 * Wave(phase))),
        new Track(model.Neck, phase => Rest.Turned(4, 0, 4 + 2 * Wave(phase - 0.15f))),
        new Track(model.LeftLeg, _ => Rest.Turned(0, 0, -18)),
        new Track(model.RightLeg, _ => Rest.Turned(0, 0, 18)),
        new Track(model.LeftArm, phase => Rest.Turned(25, 0, -62 + 10 * Wave(phase))),
        new Track(model.RightArm, phase => Rest.Moved(0.04f, 0.01f)
            .Turned(0, 30 * Wave(phase + 0.25f) + 28, 120 + 20 * Wave(phase))));

    /// <summary>
    /// One full sine per unit of phase: 0 at 0, 1 at 0.25, -1 at 0.75. Phase may only be multiplied
    /// by whole numbers, or a loop's end would not meet its start.
    /// </summary>
    private static float Wave(float phase) => float.SinPi(2 * phase);
}
