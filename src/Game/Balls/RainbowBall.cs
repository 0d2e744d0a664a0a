using Engine.Physics;
using Game.Board;
using Game.Board.Physical;

namespace Game.Balls;

/// <summary>Bursts along the diagonals of the first hat that it meets, and again at the nearest hat left on each.</summary>
public sealed class RainbowBall : Ball
{
    public int Damage { get; init; } = 1;

    protected override void OnHit(Collision collision)
    {
        if (HatStruckIn(collision) is not { } hat)
            return;

        hat.ProcessHit(Damage, EDamageType.RainbowDiagonal);
        foreach (var (stepX, stepY) in DamagePatterns.Diagonals)
            NextHat(hat, stepX, stepY)?.ProcessHit(Damage, EDamageType.RainbowDiagonal);
        RaiseDestroy();
    }

    private static PhysicalBoardCollider? NextHat(PhysicalBoardCollider from, int stepX, int stepY)
    {
        var board = from.PhysicalBoard.ColliderBoard;
        return board.Line(from.Position, stepX, stepY)
            .Select(cell => board.GetValue(cell.X, cell.Y))
            .FirstOrDefault(hat => hat.ColliderActive);
    }
}
