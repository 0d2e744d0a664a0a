using Game.Board;
using Game.Board.Physical;
using Game.Tests.Level;
using Harness;

namespace Game.Tests.Board;

internal static class ShownBoard
{
    /// <summary>The first level with a drawn board, once the pieces of its own board have flown off.</summary>
    public static HeadlessGame InLevel(params string[] rows)
    {
        var game = LevelStory.On(rows);
        game.Host.Run(1);
        return game;
    }

    /// <summary>The cell in whose middle the component stands; it fails the test if there is none.</summary>
    public static CellPosition CellOf(this HeadlessGame game, Component component)
    {
        var cells = game.Resolve<PhysicalBoard>();
        return Assert.Single(game.Resolve<BoardController>().Board.PositionsByColumn(), cell =>
            Vector3.Distance(cells.GetPhysicalWorldPosition(cell.X, cell.Y).AtZ(), component.Owner.Position) < 0.001f);
    }
}
