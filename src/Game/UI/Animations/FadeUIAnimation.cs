/*
 * Shows and hides a widget through the alpha of its CanvasGroup. Both animations first jump to the
 * opposite look, so a fade always runs the full range, even if the widget was half faded.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Common;

namespace Game.UI.Animations;

/// <summary>Fades on unscaled time, so it also serves the screens that pause the game.</summary>
public sealed class FadeUIAnimation : ScriptableUIAnimation
{
    public float HideDuration { get; init; } = 0.3f;

    public float ShowDuration { get; init; } = 0.3f;

    public Ease Ease { get; init; }

    public override void Show(Widget target) => target.GetOrAddComponent<CanvasGroup>().Alpha = 1;

    public override void Hide(Widget target) => target.GetOrAddComponent<CanvasGroup>().Alpha = 0;

    public override Tween ShowAnimation(Widget target)
    {
        Hide(target);
        return Fade(target, 1, ShowDuration);
    }

    public override Tween HideAnimation(Widget target)
    {
        Show(target);
        return Fade(target, 0, HideDuration);
    }

    /// <summary>
    /// Expects the CanvasGroup to exist already. The Show or Hide call before it adds one where it
    /// is missing.
    /// </summary>
    private Tween Fade(Widget target, float alpha, float duration) =>
        target.Get<CanvasGroup>().FadeTo(alpha, duration).WithEase(Ease).Unscaled();
}
