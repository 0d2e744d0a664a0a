/*
 * Names the curves for Easing.Apply; OutQuad, being zero, is the default.
 */
namespace Engine.Tweens;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
