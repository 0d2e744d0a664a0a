using Engine.Graphics;

namespace Game.Content.Pictures;

/// <summary>The three shades that a glossy thing of one colour is painted in.</summary>
public sealed record Hue(Color Light, Color Base, Color Dark)
{
    public static Hue Green { get; } = Of(0x9BEA4F, 0x3FBF3F, 0x23843A);

    public static Hue Blue { get; } = Of(0x6FD0FF, 0x2F8DF0, 0x2059BC);

    public static Hue Gold { get; } = Of(0xFFE566, 0xFFAE1F, 0xCF7014);

    public static Hue Orange { get; } = Of(0xFFBA55, 0xFF7F24, 0xC24E1C);

    public static Hue Red { get; } = Of(0xFF8585, 0xEA3853, 0xA5204A);

    public static Hue Pink { get; } = Of(0xFF9CC8, 0xF74B96, 0xB32873);

    public static Hue Violet { get; } = Of(0xC595FF, 0x8B4FEE, 0x5A2FB0);

    public static Hue Grey { get; } = Of(0xC4BFD8, 0x928BB0, 0x645C86);

    /// <summary>For pictures that are tinted where they are shown.</summary>
    public static Hue White { get; } = Of(0xFFFFFF, 0xF1EEF6, 0xB9B0C9);

    private static Hue Of(uint light, uint middle, uint dark) => new(Color.Hex(light), Color.Hex(middle), Color.Hex(dark));
}
