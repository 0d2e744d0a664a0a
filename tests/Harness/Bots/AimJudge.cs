using Engine.Physics;
using Game.Board;
using Game.Board.Physical;
using Game.Common;
using Game.Content.Scenes.Level;

namespace Harness.Bots;

/// <summary>
/// Sizes up a throw as a person would: it follows one ball for a few bounces over the board as it stands, and likes low hats,
/// pick-ups, and a ball that is still up among the hats when it loses sight of it.
/// </summary>
internal sealed class AimJudge(Board<BoardCell> board, Vector2 origin, int balls)
{
    private const int BouncesForeseen = 4;
    private const float TrustPerBounce = 0.88f;
    private const float PickUpReach = 0.45f;
    private const float PickUpWorth = 7;
    private const float TrappedBallWorth = 2;

    /// <summary>What a point of damage is worth on each row from the bottom; the last holds for all above.</summary>
    private static readonly float[] Urgency = [30, 8, 4, 2.5f, 1.7f, 1.3f, 1];

    private readonly int _solids = Walls.Solids().Mask;

    public float Worth(Vector2 direction)
    {
        Dictionary<CellPosition, int> damage = [];
        var pickUps = board.PositionsByRow().Where(cell => board.GetValue(cell.X, cell.Y).IsCollectible).ToList();
        var (position, worth, trust) = (origin, 0f, 1f);
        for (var bounce = 0; bounce < BouncesForeseen; bounce++, trust *= TrustPerBounce)
        {
            var cast = PhysicsSpace.CircleCast(position, LevelLayout.BallRadius, direction, 2 * LevelLayout.Rows, _solids);
            if (cast is not { } contact)
                return worth;

            worth += trust * PickUpWorth * pickUps.RemoveAll(cell => Passes(cell, position, direction, contact.Distance));
            if (contact.Collider.Owner.Tag == Tags.BottomLine)
                return worth;
            if (contact.Collider.Owner.Find<PhysicalBoardCollider>() is { } hat)
                worth += trust * Strike(hat.Position, damage);

            position += direction * contact.Distance;
            direction = Vector2.Reflect(direction, contact.Normal);
        }

        return worth + trust * TrappedBallWorth * balls * Math.Max(0, position.Y) / LevelLayout.Rows;
    }

    private static bool Passes(CellPosition cell, Vector2 from, Vector2 direction, float distance)
    {
        var toCell = new Vector2(cell.X + 0.5f - LevelLayout.HalfWidth, cell.Y + 0.5f) - from;
        return Vector2.Distance(toCell, direction * Math.Clamp(Vector2.Dot(toCell, direction), 0, distance)) < PickUpReach;
    }

    /// <summary>Balls that come after the hat has broken fly on, and are taken to find something of ordinary worth.</summary>
    private float Strike(CellPosition cell, Dictionary<CellPosition, int> damage)
    {
        var earlier = damage.GetValueOrDefault(cell);
        var dealt = Math.Min(balls, board.GetValue(cell.X, cell.Y).Health - earlier);
        damage[cell] = earlier + dealt;
        return dealt * Urgency[Math.Min(cell.Y, Urgency.Length - 1)] + (balls - dealt) * Urgency[^1] / 2;
    }
}
