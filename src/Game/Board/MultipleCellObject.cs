namespace Game.Board;

/// <summary>Something that covers a rectangle of cells, from its lower left cell, and takes part in every board move.</summary>
public abstract class MultipleCellObject(int width, int height)
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    public int X { get; set; }

    public int Y { get; set; }

    public void SetPosition(int x, int y) => (X, Y) = (x, y);

    public bool ContainsPoint(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;

    public virtual void SimulateTurnPreMove(BoardController boardController)
    {
    }

    public virtual void SimulateTurnPostMove(BoardController boardController)
    {
    }

    public virtual void SimulateTurn(BoardController boardController)
    {
    }
}
