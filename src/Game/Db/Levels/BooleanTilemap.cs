namespace Game.Db.Levels;

/// <summary>A rectangle of yes/no tiles. A tile outside it counts both as set and as empty.</summary>
/// <param name="mask">The tiles, row by row from the bottom, starting at the origin.</param>
public sealed class BooleanTilemap(int width, bool[] mask, int originX = 0, int originY = 0)
{
    public int Width => width;

    public int Height => mask.Length / width;

    public bool GetTile(int x, int y) => IsOutside(x, y) || mask[IndexOf(x, y)];

    public bool IsEmpty(int x, int y) => IsOutside(x, y) || !mask[IndexOf(x, y)];

    public void SetTile(int x, int y, bool value)
    {
        if (!IsOutside(x, y))
            PlaceTileUnsafe(x, y, value);
    }

    public void PlaceTileUnsafe(int x, int y, bool element) => mask[IndexOf(x, y)] = element;

    private bool IsOutside(int x, int y) => x < originX || y < originY || x - originX >= Width || y - originY >= Height;

    private int IndexOf(int x, int y) => x - originX + (y - originY) * width;
}
