using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Hands out and takes back rectangles of a square, in whole blocks. A row of blocks is the bits of one number.
/// </summary>
internal sealed class CellGrid(int leastSide)
{
    private const int Blocks = 64;

    private readonly ulong[] _taken = new ulong[Blocks];
    private readonly int _blockSide = (leastSide + Blocks - 1) / Blocks;

    public int Side => Blocks * _blockSide;

    /// <summary>The lowest free rectangle of that size, or null when there is no room.</summary>
    public PixelRect? Take(int width, int height)
    {
        var (columns, rows) = (BlocksFor(width), BlocksFor(height));
        for (var row = 0; columns <= Blocks && row + rows <= Blocks; row++)
        {
            var free = ulong.MaxValue;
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
        var mask = ulong.MaxValue >> (Blocks - BlocksFor(cell.Width)) << (cell.X / _blockSide);
        foreach (ref var row in _taken.AsSpan(cell.Y / _blockSide, BlocksFor(cell.Height)))
            row ^= mask;
    }
}
