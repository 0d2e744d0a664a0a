/*
 * Shows and hides a widget by its scale, at once or through a tween that is handed to the caller.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.UI.Animations;

/// <summary>Grows and shrinks on scaled time, unless the caller switches the tween to unscaled time.</summary>
public sealed class ScaleUIAnimation : ScriptableUIAnimation
{
    public float HideDuration { get; init; } = 0.3f;

    public float ShowDuration { get; init; } = 0.3f;

    public float ShowScale { get; init; } = 1;

    public float HideScale { get; init; }

    public Ease Ease { get; init; }

    public override void Show(Widget target) => target.LocalScale = new Vector3(ShowScale);

    public override void Hide(Widget target) => target.LocalScale = new Vector3(HideScale);

    /// <summary>
    /// Grows from whatever scale the widget has now, with no jump to HideScale first. To see the
    /// full growth, call Hide beforehand; a widget already at ShowScale does not visibly change.
    /// </summary>
    public override Tween ShowAnimation(Widget target) => target.ScaleTo(ShowScale, ShowDuration).WithEase(Ease);

    public override Tween HideAnimation(Widget target) => target.ScaleTo(HideScale, HideDuration).WithEase(Ease);
}
