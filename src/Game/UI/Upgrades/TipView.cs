/*
 * Holds the parts of the tip; TipController fills the text.
 */
using Engine.UI;

namespace Game.UI.Upgrades;

public sealed class TipView : UIComponent
{
    public required Label Text { get; init; }

    public required Image Arrow { get; init; }
}
