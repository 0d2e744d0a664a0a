using Game.Board;
using GeneralKit.Help;

namespace Game.Db.Levels;

/// <summary>One of several segments, drawn at random.</summary>
public sealed record SelectOneSegment(IReadOnlyList<LevelSegment> Segments) : LevelSegment
{
    public override Board<BoardCell> GenerateSegment() => Segments.GetRandom().GenerateSegment();
}
