/*
 * Shows one upgrade icon. The image is disabled while it has no picture, so an empty slot draws
 * nothing.
 */
using Engine.Pictures;
using Engine.UI;

namespace Game.UI.Upgrades;

public sealed class UpgradeSlotView : UIComponent
{
    public required Image Icon { get; init; }

    /// <summary>Null empties the slot.</summary>
    public void Show(Picture? picture) => (Icon.Picture, Icon.Enabled) = (picture, picture is not null);
}
