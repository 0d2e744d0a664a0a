/*
 * Read access to a grid by column and row.
 */
namespace Game.Board;

/// <summary>
/// Covariant, so a board of a derived class can be read as a board of its base.
/// </summary>
public interface IReadOnlyBoard<out T>
{
    int Width { get; }

    int Height { get; }

    T GetValue(int x, int y);

    bool ContainsPoint(CellPosition position);
}
