/*
 * Holds the game's common colours as read-only values, so that changing one here recolours the
 * props and pictures that name it. Shades are derived where they are needed, with calls such as
 * Lighter and Darker.
 */
using Engine.Graphics;

namespace Game.Content;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x33204A);
    public static readonly Color Cream = Color.Hex(0xFFF1CF);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xEE4057);
    public static readonly Color Pink = Color.Hex(0xFF5C9E);
    public static readonly Color Violet = Color.Hex(0x9257F0);
    public static readonly Color Blue = Color.Hex(0x3A9BF5);
    public static readonly Color Ice = Color.Hex(0xA5E8FF);
    public static readonly Color Green = Color.Hex(0x4FC649);
}
