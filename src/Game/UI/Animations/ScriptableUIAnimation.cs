using Engine.Tweens;
using Engine.UI;

namespace Game.UI.Animations;

/// <summary>A way to show and hide a widget. It keeps no state, so any number of widgets can share one.</summary>
public abstract class ScriptableUIAnimation
{
    /// <summary>Gives the target its shown look at once.</summary>
    public abstract void Show(Widget target);

    /// <summary>Gives the target its hidden look at once.</summary>
    public abstract void Hide(Widget target);

    public abstract Tween ShowAnimation(Widget target);

    public abstract Tween HideAnimation(Widget target);
}
