using Engine.Graphics;
using Engine.Text;

namespace Game.Content.Widgets;

public static class TextStyles
{
    /// <summary>The main words on a cream panel.</summary>
    public static TextStyle Heading { get; } = new() { Size = 34, Color = Palette.Ink, Wraps = true, SmallestScale = 0.7f };

    /// <summary>Running text on a cream panel.</summary>
    public static TextStyle Body { get; } = Heading with { Size = 28, Color = Color.Hex(0x6B4E71), SmallestScale = 0.8f };

    /// <summary>White with an ink outline, which reads on any background.</summary>
    public static TextStyle Outlined(float size) => new()
    {
        Size = size,
        Outline = 1.5f + size * 0.08f,
        OutlineColor = Palette.Ink,
        Shadow = size * 0.07f,
    };

    public static TextStyle Golden(float size) =>
        Outlined(size) with { Color = Color.Hex(0xFFF7B0), FootColor = Color.Hex(0xFFB420) };
}
