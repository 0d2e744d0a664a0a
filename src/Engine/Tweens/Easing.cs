/*
 * Computes each curve from its formula, mirroring In forms for most Out forms: OutQuad at 0.25 is
 * 1 - 0.75 * 0.75 = 0.4375.
 */
namespace Engine.Tweens;

public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t is about 0.63, and OutBack exceed 1 correspondingly.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1. The ends stay exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        _ => t,
    };
}
