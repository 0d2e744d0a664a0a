namespace Game.Db.Upgrades;

/// <summary>The kind of a ball template.</summary>
public enum BallTag
{
    Basic = 0,
    Ice = 1,
    Bomb = 2,
    IceBomb = 3,
    TwoFace = 4,
    RainbowDiagonal = 5,
    Lightning3H = 6,
    Lightning3V = 8,
    LightningV = 9,
    RainbowVH = 10,
    LightningH = 11,
}
