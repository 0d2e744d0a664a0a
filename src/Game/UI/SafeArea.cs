using Engine.UI;

namespace Game.UI;

/// <summary>Fits its widget into the safe part of the screen, as that is when the widget first appears.</summary>
public sealed class SafeArea : UIComponent
{
    protected override void Wake() =>
        (Widget.AnchorMin, Widget.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
}
