/*
 * Builds tweens from a getter, a setter, an end value and a duration, handing Tween.Of the object
 * that carries the animated value.
 */
using Engine.Tweens;

namespace Engine.UI;

public static class WidgetTweens
{
    /// <summary>
    /// Each write takes X from the current position, so a change to X during the tween survives.
    /// </summary>
    public static Tween MoveAnchoredYTo(this Widget widget, float y, float duration) => Tween.Of(
        widget,
        () => widget.AnchoredPosition.Y,
        value => widget.AnchoredPosition = widget.AnchoredPosition with { Y = value },
        y,
        duration);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.Of(group.Owner, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Of(graphic.Owner, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration);
}
