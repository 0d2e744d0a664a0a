/*
 * Translates a row of the whole stack into a member board and a row inside it. Adding a board
 * checks its width and extends the height; reads then go through Locate, which derived classes can
 * use to reach the member itself.
 */
namespace Game.Board;

/// <summary>Boards of one width, stacked and read as one. The members are shared, not copied.</summary>
public abstract class BoardStack<T, TMember> : IReadOnlyBoard<T> where TMember : IReadOnlyBoard<T>
{
    private readonly LinkedList<TMember> _boards = new();

    public int Width => _boards.First?.Value.Width ?? 0;

    /// <summary>
    /// Summed as boards are added, so a member's height must not change afterwards.
    /// </summary>
    public int Height { get; private set; }

    public void AddAtTop(TMember board) => _boards.AddLast(Admit(board));

    public void AddAtBottom(TMember board) => _boards.AddFirst(Admit(board));

    public T GetValue(int x, int y)
    {
        var (member, row) = Locate(x, y);
        return member.GetValue(x, row);
    }

    public bool ContainsPoint(CellPosition position) => this.Covers(position);

    /// <summary>
    /// Walks down from the top member. With heights 3 and 4 from the bottom, y = 2 starts at bottom
    /// 3, steps down to 0 and gives row 2 of the lower board.
    /// </summary>
    protected (TMember Member, int Row) Locate(int x, int y)
    {
        // Also rejects every point of an empty stack, so Last is not null below.
        this.RequirePoint(x, y);
        var node = _boards.Last!;
        var bottom = Height - node.Value.Height;
        while (bottom > y)
        {
            node = node.Previous!;
            bottom -= node.Value.Height;
        }

        return (node.Value, y - bottom);
    }

    private TMember Admit(TMember board)
    {
        if (_boards.Count > 0 && board.Width != Width)
            throw new ArgumentException($"Widths don't match: {Width} and {board.Width}");

        Height += board.Height;
        return board;
    }
}
