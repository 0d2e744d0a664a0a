/*
 * Builds the animator of the defeat, with a looping idle state and a final animation that plays
 * once. Its tracks move separate parts of the model over the same phase from 0 to 1, so key times
 * are fractions of Seconds: 0.42 is reached after 1.26 seconds. Idle hides the gasp, and the final
 * animation hides the smile instead.
 */
using Engine.Animation;
using static Engine.Animation.Pose;

namespace Game.Content.Models.Character;

/// <summary>
/// The losing hat knocks the worn one off, swells over the flailing character as it shrinks, and pounces. Then it gulps,
/// hops and lies still.
/// </summary>
internal static class CharacterDefeat
{
    private const float Seconds = 3;

    public static Animator Animator(CharacterModel model) => new(
        AnimatorState.Loop("Idle", 1, new Track(model.Gasp, _ => Hidden)),
        AnimatorState.Once("FinalAnimation", Seconds,
            Swallow(model.LosingHatSeat),
            KnockOff(model.HatMount),
            new Track(model.Smile, _ => Hidden),
            new Track(model.Stance, phase => Rest.Turned(0, 0, 5 * Shiver(phase))),
            new Track(model.LeftShoulder, phase => Rest.Turned(0, 0, -Flail(phase))),
            new Track(model.RightShoulder, phase => Rest.Turned(0, 0, Flail(phase)))));

    private static Track KnockOff(SceneObject mount) => Track.Keyed(mount,
        (0, Rest),
        (0.06f, Rest.Moved(-0.7f, 0.3f).Turned(0, 0, 50)),
        (0.14f, Hidden.Moved(-1.3f, -0.3f).Turned(0, 0, 120)));

    /// <summary>
    /// The hat comes down to height 0 at 0.42 and leaves the ground only once more, at 0.73. The
    /// stretch changes sign from key to key to squash and lengthen it.
    /// </summary>
    private static Track Swallow(SceneObject seat) => Track.Keyed(seat,
        (0, Rest),
        (0.06f, Hat(height: 1.1f, size: 1.25f).Stretched(-0.15f)),
        (0.2f, Hat(height: 1.15f, size: 1.45f).Stretched(0.12f).Turned(0, 0, 7)),
        (0.34f, Hat(height: 0.95f, size: 1.6f).Turned(0, 0, -7)),
        (0.42f, Hat(height: 0, size: 1.6f).Stretched(-0.25f)),
        (0.54f, Hat(height: 0, size: 1.5f).Stretched(0.15f)),
        (0.64f, Hat(height: 0, size: 1.5f).Stretched(-0.2f)),
        (0.73f, Hat(height: 0.35f, size: 1.45f).Stretched(0.15f).Turned(0, 0, 10)),
        (0.82f, Hat(height: 0, size: 1.45f).Stretched(-0.15f).Turned(0, 0, -4)),
        (0.92f, Hat(height: 0, size: 1.45f)));

    /// <summary>
    /// The seat rests at the top of the character, so a height above the ground becomes an offset
    /// from there: 0 lowers the hat by the full height of the model.
    /// </summary>
    private static Pose Hat(float height, float size) => Rest.Moved(0, height - CharacterModel.Height).Scaled(size, size, size);

    /// <summary>
    /// Makes 7 swings a second, 21 in all, and so ends on 0 at phase 1.
    /// </summary>
    private static float Shiver(float phase) => float.SinPi(phase * Seconds * 14);

    /// <summary>
    /// Grows from 0 during the first twentieth of the phase, so the arms don't jump, and then
    /// swings between 50 and 100 degrees.
    /// </summary>
    private static float Flail(float phase) => MathF.Min(1, phase * 20) * (75 + 25 * Shiver(phase));
}
