using Game.Board;

namespace Game.Db.Levels;

/// <summary>A rule for filling a few rows of a level's map. Row 0 reaches the play board first.</summary>
public abstract record LevelSegment
{
    /// <summary>A fresh board from fresh draws. Its hats have health, but no kind yet.</summary>
    public abstract Board<BoardCell> GenerateSegment();

    protected static BoardCell Hat(int health) => BoardCell.Hat(health, "None");
}
