namespace Game.Board;

public interface IBoardGenerator
{
    /// <summary>Builds the whole map of the current level, and rewinds the row feed.</summary>
    void Generate();

    /// <summary>The map's next row as a board of its own, from the bottom up; null once the map is used up.</summary>
    IReadOnlyBoard<BoardCell>? GetNextFragment();
}
