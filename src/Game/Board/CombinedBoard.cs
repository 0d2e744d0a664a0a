namespace Game.Board;

/// <summary>A stack whose writes go through to its members.</summary>
public sealed class CombinedBoard<T> : BoardStack<T, IBoard<T>>, IBoard<T>
{
    public ref T AccessValue(int x, int y)
    {
        var (member, row) = Locate(x, y);
        return ref member.AccessValue(x, row);
    }

    public void SetValue(T value, int x, int y) => AccessValue(x, y) = value;
}
