/*
 * Switches the combo number and its caption together, and leaves the text to the caller.
 */
using Engine.UI;

namespace Game.UI.Hud;

public sealed class ComboView : Component
{
    public required Label Combo { get; init; }

    /// <summary>The word beside the number.</summary>
    public required Label Caption { get; init; }

    public void SetVisible(bool visible) => Combo.Enabled = Caption.Enabled = visible;
}
