namespace Game.Board;

public interface IBoard<T> : IReadOnlyBoard<T>
{
    /// <summary>The cell itself, for changing in place.</summary>
    ref T AccessValue(int x, int y);

    void SetValue(T value, int x, int y);
}
