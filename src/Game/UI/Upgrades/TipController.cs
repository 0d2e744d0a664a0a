/*
 * Moves a single shared tip from target to target. A second ShowTip needs no HideTip before it,
 * since it overwrites place and text.
 */
using Engine.UI;

namespace Game.UI.Upgrades;

public sealed class TipController : Component
{
    public required TipView TipView { get; init; }

    /// <summary>How far above its target the tip stands.</summary>
    public float TipOffset { get; init; } = -55;

    public void ShowTip(Widget target, string text)
    {
        var tip = TipView.Widget;
        tip.Position = target.Position;
        // The offset comes after the position is copied, which would otherwise overwrite it.
        tip.AnchoredPosition += new Vector2(0, TipOffset);
        TipView.Text.Text = text;
        tip.Active = true;
        // Rebuilt last, so that the layout is worked out from the new text on an active widget.
        Layout.Rebuild(tip);
    }

    public void HideTip() => TipView.Owner.Active = false;
}
