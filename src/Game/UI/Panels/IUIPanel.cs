/*
 * Lets the screen binding drive a panel, and the canvas controller follow it, without knowing its
 * class.
 */
namespace Game.UI.Panels;

public interface IUIPanel
{
    IReadOnlyReactiveProperty<UIPanelState> State { get; }

    void Show(bool skipAnimation);

    void Hide(bool skipAnimation);
}
