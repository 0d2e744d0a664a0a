using Engine.Tweens;
using Engine.UI;
using Game.UI.Animations;

namespace Game.UI.Panels;

/// <summary>The base of every screen. It starts on screen, until its binding says otherwise.</summary>
public class DefaultUIPanel : Component, IUIPanel
{
    private readonly ReactiveProperty<UIPanelState> _state = new(UIPanelState.OnScreen);
    private Tween? _currentAnimation;

    /// <summary>The part of the screen that the animation acts on.</summary>
    public required Widget Panel { get; init; }

    public required ScriptableUIAnimation Animation { get; init; }

    public virtual IReadOnlyReactiveProperty<UIPanelState> State => _state;

    public virtual void Show(bool skipAnimation)
    {
        if (_state.Value is UIPanelState.ShowAnimation or UIPanelState.OnScreen)
            return;

        _currentAnimation?.Kill(complete: true);
        if (skipAnimation)
            Jump(Animation.Show, UIPanelState.OnScreen);
        else
            Animate(UIPanelState.ShowAnimation, Animation.ShowAnimation, UIPanelState.OnScreen);
    }

    public virtual void Hide(bool skipAnimation)
    {
        if (_state.Value is UIPanelState.HideAnimation or UIPanelState.OffScreen)
            return;

        _currentAnimation?.Kill(complete: true);
        if (skipAnimation)
            Jump(Animation.Hide, UIPanelState.OffScreen);
        else
            Animate(UIPanelState.HideAnimation, Animation.HideAnimation, UIPanelState.OffScreen);
    }

    /// <summary>Acts each time the panel enters the state, and at once if it is in it now.</summary>
    protected void OnState(UIPanelState state, Action action) =>
        State.Where(current => current == state).Listen(action).AddTo(this);

    private void Jump(Action<Widget> setLook, UIPanelState after)
    {
        setLook(Panel);
        _state.Value = after;
    }

    private void Animate(UIPanelState during, Func<Widget, Tween> start, UIPanelState after)
    {
        _state.Value = during;

        // A subscriber may have sent the panel the other way already, and that animation must have the last word.
        if (_state.Value == during)
            _currentAnimation = start(Panel).OnComplete(() => _state.Value = after);
    }
}
