/*
 * Selects the pattern of cells for a hit; the two ice kinds also freeze a hat that survives.
 */
namespace Game.Board;

/// <summary>Which cells a hit damages.</summary>
public enum EDamageType
{
    Basic = 1,
    Bomb = 2,
    Ice = 3,
    Lightning3H = 4,
    RainbowDiagonal = 5,
    IceBomb = 6,
    Lightning3V = 7,
    LightningFullV = 8,
    RainbowHV = 9,
    LightningFullH = 10,
}
