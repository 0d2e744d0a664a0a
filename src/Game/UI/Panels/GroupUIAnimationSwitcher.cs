/*
 * Remembers the group on show, so that a newly shown one can replace it. Both show methods go
 * through SwitchTo, which hides the old group at once; only the new group's entrance can be
 * animated.
 */
using Engine.UI;
using Game.UI.Animations;

namespace Game.UI.Panels;

/// <summary>Shows one of a screen's groups at a time.</summary>
public sealed class GroupUIAnimationSwitcher : Component
{
    private Widget? _currentGroup;

    public required ScriptableUIAnimation Animation { get; init; }

    /// <summary>
    /// Only records a group that is already visible, so that the first switch knows what to hide;
    /// it changes nothing on screen.
    /// </summary>
    public void SetupStartGroup(Widget group) => _currentGroup = group;

    public void ShowGroup(Widget group)
    {
        SwitchTo(group);
        Animation.Show(group);
    }

    public void ShowAnimationGroup(Widget group, Action? callback = null)
    {
        SwitchTo(group);
        Animation.ShowAnimation(group).OnComplete(() => callback?.Invoke());
    }

    public void HideCurrentGroup()
    {
        if (_currentGroup is null)
            return;

        SetBlocking(_currentGroup, false);
        Animation.Hide(_currentGroup);
        _currentGroup = null;
    }

    /// <summary>With no current group nothing happens, and the callback is not called.</summary>
    public void HideAnimationCurrentGroup(Action? callback = null)
    {
        if (_currentGroup is null)
            return;

        // Input is cut off as the animation starts, so a group on its way out takes no more
        // presses.
        SetBlocking(_currentGroup, false);
        Animation.HideAnimation(_currentGroup).OnComplete(() =>
        {
            // Forgotten before the callback runs, so a ShowGroup called there does not hide this
            // group a second time.
            _currentGroup = null;
            callback?.Invoke();
        });
    }

    /// <summary>
    /// A group without a CanvasGroup is left as it is.
    /// </summary>
    private static void SetBlocking(Widget group, bool blocks) => group.Find<CanvasGroup>()?.BlocksPointer = blocks;

    private void SwitchTo(Widget group)
    {
        if (_currentGroup is not null)
            Animation.Hide(_currentGroup);
        _currentGroup = group;
        SetBlocking(group, true);
    }
}
