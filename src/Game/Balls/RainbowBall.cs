using Engine.Physics;
using Game.Board;
using Game.Board.Physical;

namespace Game.Balls;

/// <summary>Bursts along the diagonals of the first hat that it meets, and again at the nearest hat left on each.</summary>
public sealed class RainbowBall : Ball
{
    private static readonly (int X, int Y)[] Diagonals = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    public int Damage { get; init; } = 1;

    protected override void OnHit(Collision collision)
    {
        if (HatStruckIn(collision) is not { } hat)
            return;

        hat.ProcessHit(Damage, EDamageType.RainbowDiagonal);
        foreach (var (stepX, stepY) in Diagonals)
            NextHat(hat, stepX, stepY)?.ProcessHit(Damage, EDamageType.RainbowDiagonal);
        RaiseDestroy();
    }

    private static PhysicalBoardCollider? NextHat(PhysicalBoardCollider from, int stepX, int stepY)
    {
        var board = from.PhysicalBoard.ColliderBoard;
        for (var at = Next(from.Position); board.ContainsPoint(at); at = Next(at))
        {
            if (board.GetValue(at.X, at.Y) is { ColliderActive: true } hat)
                return hat;
        }

        return null;

        CellPosition Next(CellPosition cell) => new(cell.X + stepX, cell.Y + stepY);
    }
}
