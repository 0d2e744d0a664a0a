/*
 * Shifts row numbers by a fixed offset and passes reads to the underlying board, storing no cells
 * of its own. The bounds are checked once, on construction.
 */
namespace Game.Board;

/// <summary>A live window on a run of whole rows of another board.</summary>
public sealed class BoardVerticalSubset<T> : IReadOnlyBoard<T>
{
    private readonly int _startY;
    private readonly int _endY;
    private readonly IReadOnlyBoard<T> _board;

    public BoardVerticalSubset(IReadOnlyBoard<T> board, int startY, int endY)
    {
        if (startY < 0 || endY < 0 || startY >= board.Height || endY >= board.Height)
            throw new ArgumentException("Coords out of bounds");
        if (endY < startY)
            throw new ArgumentException("endY < startY");

        (_board, _startY, _endY) = (board, startY, endY);
    }

    public int Width => _board.Width;

    /// <summary>
    /// Both ends are included: rows 2 to 5 give a height of 4.
    /// </summary>
    public int Height => _endY - _startY + 1;

    public T GetValue(int x, int y)
    {
        // Checked against the window first, since the shifted row could still be valid on the
        // larger board.
        this.RequirePoint(x, y);
        return _board.GetValue(x, y + _startY);
    }

    public bool ContainsPoint(CellPosition position) => this.Covers(position);
}
