using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Hands out and takes back rectangles of a sheet, in whole square blocks. A row of blocks is the bits of one number.
/// </summary>
internal sealed class CellGrid
{
    private const int MostBlocks = 64;

    private readonly ulong[] _taken;
    private readonly int _blockSide, _columns;

    /// <summary>A sheet of at least that size, and at most a block more each way.</summary>
    public CellGrid(int leastWidth, int leastHeight)
    {
        _blockSide = Math.Max(1, (Math.Max(leastWidth, leastHeight) + MostBlocks - 1) / MostBlocks);
        _columns = BlocksFor(leastWidth);
        _taken = new ulong[BlocksFor(leastHeight)];
    }

    public PixelRect Sheet => new(0, 0, _columns * _blockSide, _taken.Length * _blockSide);

    /// <summary>The lowest free rectangle of that size, or null when there is no room.</summary>
    public PixelRect? Take(int width, int height)
    {
        var (columns, rows) = (BlocksFor(width), BlocksFor(height));
        for (var row = 0; columns <= _columns && row + rows <= _taken.Length; row++)
        {
            var free = ulong.MaxValue >> (MostBlocks - _columns);
            foreach (var taken in _taken.AsSpan(row, rows))
                free &= ~taken;
            for (var i = 1; i < columns; i++)
                free &= free >> 1;
            if (free == 0)
                continue;

            var cell = new PixelRect(BitOperations.TrailingZeroCount(free) * _blockSide, row * _blockSide, width, height);
            Flip(cell);
            return cell;
        }

        return null;
    }

    public void Release(PixelRect cell) => Flip(cell);

    private int BlocksFor(int pixels) => (pixels + _blockSide - 1) / _blockSide;

    private void Flip(PixelRect cell)
    {
        var mask = ulong.MaxValue >> (MostBlocks - BlocksFor(cell.Width)) << (cell.X / _blockSide);
        foreach (ref var row in _taken.AsSpan(cell.Y / _blockSide, BlocksFor(cell.Height)))
            row ^= mask;
    }
}
