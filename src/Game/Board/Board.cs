/*
 * Keeps its cells in an array indexed by column, then row, and copies bands of rows out of it and
 * into it. CutVertical fills a new board, while both insert methods turn their start index into a
 * bottom row and let Insert overwrite this one. No rows shift to make room.
 */
namespace Game.Board;

/// <summary>A grid whose row 0 is at the bottom.</summary>
public sealed class Board<T>(int width, int height) : IBoard<T>
{
    private readonly T[,] _data = new T[width, height];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public T GetValue(int x, int y) => _data[x, y];

    public bool ContainsPoint(CellPosition position) => this.Covers(position);

    /// <summary>
    /// Returns a reference into the array, so assigning to the result changes the board.
    /// </summary>
    public ref T AccessValue(int x, int y) => ref _data[x, y];

    public void SetValue(T value, int x, int y) => _data[x, y] = value;

    public void Fill(T value)
    {
        foreach (var (x, y) in this.PositionsByColumn())
            _data[x, y] = value;
    }

    /// <summary>A copy of the rows between two rows, both included and given in either order.</summary>
    public Board<T> CutVertical(int startY, int endY)
    {
        var bottom = Math.Min(startY, endY);
        // The added 1 counts both end rows: 5 and 3 give a height of 3, and row 0 of the copy is
        // row 3 here.
        var cut = new Board<T>(Width, Math.Abs(endY - startY) + 1);
        foreach (var (x, y) in cut.PositionsByColumn())
            cut._data[x, y] = _data[x, bottom + y];
        return cut;
    }

    /// <summary>
    /// Here startIndex is the row that receives the inserted board's row 0.
    /// </summary>
    public void InsertBoardAtBottom(Board<T> board, int startIndex) => Insert(board, startIndex, "boarrd");

    /// <param name="startIndex">How many rows stay free above the inserted board.</param>
    public void InsertBoardAtTop(Board<T> board, int startIndex) => Insert(board, Height - board.Height - startIndex, "board");

    private void Insert(Board<T> board, int position, string noun)
    {
        if (board.Width != Width)
            throw new ArgumentException($"Width doesn't match: {board.Width} and {Width}");

        // Checked before any copying, so a board refused here leaves this one unchanged. With a
        // height of 10, three rows at position 8 require 11 and throw.
        var required = position + board.Height;
        if (required > Height)
        {
            throw new ArgumentException(
                $"Can't insert {noun} with height {board.Height} at position {position}, "
                + $"max height:{Height} required: {required}");
        }

        foreach (var (x, y) in board.PositionsByColumn())
            _data[x, position + y] = board._data[x, y];
    }
}
