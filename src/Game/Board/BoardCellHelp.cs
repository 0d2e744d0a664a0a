/*
 * Decides which cell types count as balls, from one list that serves both membership tests and
 * draws by index.
 */
namespace Game.Board;

public static class BoardCellHelp
{
    /// <summary>The collectible balls. A random ball is drawn from here by index.</summary>
    public static IReadOnlyList<BoardCellType> BallTypes { get; } =
    [
        BoardCellType.SimpleBall,
        BoardCellType.BombBall,
        BoardCellType.FaceBall,
        BoardCellType.RainbowBall,
        BoardCellType.IceBall,
        BoardCellType.LightningBall,
        BoardCellType.IceBomb,
        BoardCellType.DeathBall,
        BoardCellType.LightningBallV,
        BoardCellType.LightningBall3V,
        BoardCellType.LightningBall3H,
    ];

    /// <summary>
    /// Scans the list, so a ball type counts only once it is listed there; Empty, Hat and
    /// UpgradeChest give false.
    /// </summary>
    public static bool IsBall(BoardCellType cellType) => BallTypes.Contains(cellType);
}
