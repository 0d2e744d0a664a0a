using Game.Board;
using Game.Board.Physical;
using Harness;

namespace Game.Tests.Board;

internal static class CellLookup
{
    /// <summary>The cell in whose middle the component stands; it fails the test if there is none.</summary>
    public static CellPosition CellOf(this HeadlessGame game, Component component)
    {
        var cells = game.Resolve<PhysicalBoard>();
        return Assert.Single(game.Resolve<BoardController>().Board.PositionsByColumn(), cell =>
            Vector3.Distance(cells.GetPhysicalWorldPosition(cell.X, cell.Y).AtZ(), component.Owner.Position) < 0.001f);
    }
}
