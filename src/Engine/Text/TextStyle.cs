using Engine.Graphics;

namespace Engine.Text;

/// <summary>How a text looks and how it fits its box. Lengths shrink with the text.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 36;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour that each line fades to at its foot, or null for a flat fill.</summary>
    public Color? FootColor { get; init; }

    public Color LinkColor { get; init; } = Color.Hex(0x2B7FE0);

    public bool Bold { get; init; } = true;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy of the text, in the outline's colour, lies below it.</summary>
    public float Shadow { get; init; }

    /// <summary>Where the text stands in its box, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public bool Wraps { get; init; }

    /// <summary>A text too large for its box shrinks, down to this share of its size; 1 forbids it.</summary>
    public float SmallestScale { get; init; } = 0.6f;

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineSpacing { get; init; } = 1.22f;
}
