/*
 * Names the kinds of content a cell can hold, each with an explicit number.
 */
namespace Game.Board;

public enum BoardCellType
{
    /// <summary>
    /// Zero, so that a default BoardCell is empty.
    /// </summary>
    Empty = 0,
    Hat = 1,
    SimpleBall = 2,
    FaceBall = 3,
    IceBall = 4,
    BombBall = 5,
    LightningBall = 6,
    RainbowBall = 7,
    IceBomb = 8,
    LightningBallV = 9,
    LightningBall3H = 10,
    LightningBall3V = 11,
    DeathBall = 12,
    UpgradeChest = 101,
}
