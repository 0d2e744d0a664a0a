namespace Engine.UI;

/// <summary>Shows a share of a whole by how far a widget reaches across its parent. The player cannot move it.</summary>
public sealed class Slider : Component
{
    /// <summary>Stretched across its parent.</summary>
    public required Widget Fill { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.AnchorMax.X;
        set => Fill.AnchorMax = Fill.AnchorMax with { X = Math.Clamp(value, 0, 1) };
    }
}
