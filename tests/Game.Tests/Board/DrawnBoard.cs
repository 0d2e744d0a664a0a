/*
 * Lets tests run BoardController without a scene, by drawing its board as text and logging its
 * events as short strings. The constructor injects the settings and this object as the generator,
 * initialises the rules, and then lays the drawing over the board. From then on the rules fetch
 * new rows through IBoardGenerator while the listeners fill Events. Parse and Draw translate
 * between text and cells.
 */
using Engine.Scopes;
using Game.Board;

namespace Game.Tests.Board;

/// <summary>
/// The board rules on a board drawn as text, top row first, with "/" between rows: a digit is a hat of that health, "o" a ball,
/// "c" a chest and "." nothing.
/// </summary>
internal sealed class DrawnBoard : IBoardGenerator
{
    private readonly string[] _waiting;
    private Queue<string> _feed = new();

    /// <param name="waiting">The rows that follow, in the order in which they enter.</param>
    public DrawnBoard(string drawing, params string[] waiting)
    {
        var start = Parse(drawing);
        var builder = new ScopeBuilder();
        builder.RegisterInstance(new BoardSettings { Width = start.Width, Height = start.Height, RectSize = 1 });
        builder.RegisterInstance<IBoardGenerator>(this);
        builder.Build().Inject(Rules);

        // This is set before Init because Generate copies it. The blank row in front means that
        // the first fragment after Generate is empty and the rows given by the test follow it.
        _waiting = [new string('.', start.Width), .. waiting];
        Rules.Init();
        Rules.Board.InsertBoardAtBottom(start, 0);

        // Listening starts after the set-up, to keep its events out of the log. Coordinates are
        // written without a separator: "update 12 3." means that column 1, row 2 went from a hat
        // of health 3 to empty.
        Rules.OnInit.Listen(() => Events.Add("init"));
        Rules.OnHitCell.Listen(cell => Events.Add($"hit {cell.X}{cell.Y}"));
        Rules.OnLightningStrike.Listen(cell => Events.Add($"strike {cell.X}{cell.Y}"));
        Rules.OnUpdateCell.Listen(
            update => Events.Add($"update {update.X}{update.Y} {Symbol(update.PrevValue)}{Symbol(update.NewValue)}"));
        Rules.OnDamageCell.Listen(damage => Events.Add($"damage {damage.Update.X}{damage.Update.Y}"));
        Rules.OnMoveDown.Listen(move => Events.Add($"fall {move.StartPosition.X}{move.StartPosition.Y}"));
    }

    public BoardController Rules { get; } = new();

    public List<string> Events { get; } = [];

    public static Board<BoardCell> Parse(string drawing)
    {
        var rows = drawing.Split('/');
        var board = new Board<BoardCell>(rows[0].Length, rows.Length);
        foreach (var (x, y) in board.PositionsByRow())
        {
            // Text runs from the top down and y from the bottom up: in "55/44", y = 0 reads
            // rows[^1], which is "44". The last arm takes whatever is left, so a hat must be
            // written as a digit.
            board.AccessValue(x, y) = rows[^(y + 1)][x] switch
            {
                '.' => BoardCell.Empty(),
                'o' => BoardCell.SimpleBall(),
                'c' => BoardCell.FromType(BoardCellType.UpgradeChest),
                var digit => BoardCell.Hat(digit - '0', "Fez"),
            };
        }

        return board;
    }

    /// <summary>
    /// Draw reverses Parse for hats of health 0 to 9, chests, simple balls and gaps. Other kinds of
    /// ball also come out as "o", and freezing or coins are not shown.
    /// </summary>
    public static string Draw(IReadOnlyBoard<BoardCell> board) =>
        string.Join('/', Enumerable.Range(0, board.Height).Reverse().Select(y => string.Concat(board.Row(y).Select(Symbol))));

    public override string ToString() => Draw(Rules.Board);

    /// <summary>
    /// A fresh queue is made each time, so generating again starts over from the first row. An
    /// empty queue yields null, which marks the end of the level.
    /// </summary>
    void IBoardGenerator.Generate() => _feed = new(_waiting);

    IReadOnlyBoard<BoardCell>? IBoardGenerator.GetNextFragment() => _feed.TryDequeue(out var row) ? Parse(row) : null;

    private static string Symbol(BoardCell cell) =>
        cell.IsHat ? $"{cell.Health}" : cell.IsEmpty ? "." : cell.Type == BoardCellType.UpgradeChest ? "c" : "o";
}
