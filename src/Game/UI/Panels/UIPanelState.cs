/*
 * The stages of a panel's showing and hiding; a skipped animation goes straight to OnScreen or
 * OffScreen.
 */
namespace Game.UI.Panels;

public enum UIPanelState
{
    ShowAnimation = 0,
    OnScreen = 1,
    OffScreen = 2,
    HideAnimation = 3,
}
