/*
 * Checks the renderer's bookkeeping of room: CellGrid must hand out separate cells and take them
 * back, and RecentCache must shrink to its budget at the end of a frame.
 */
using Engine.Desktop.Gl;
using Engine.Desktop.Rendering;

namespace Window.Tests;

public sealed class RendererStorageTests
{
    [Fact]
    public void Cells_never_overlap_or_leave_the_sheet_and_all_room_comes_back()
    {
        var (grid, random, held) = (new CellGrid(600, 1000), new RandomSource(1), new List<PixelRect>());
        var sheet = grid.Sheet;
        // The sheet may come out slightly larger than asked, so later checks use its own size.
        Assert.True(sheet is { Width: >= 600 and < 620, Height: >= 1000 and < 1020 });
        for (var i = 0; i < 2000; i++)
        {
            if (grid.Take(random.Range(1, 300), random.Range(1, 300)) is { } cell)
            {
                Assert.True(Vector2.LessThanOrEqualAll(cell.Max, sheet.Size));
                // Cells that only touch pass: 0 to 20 and 20 to 40 give 20 < 20, which is false.
                Assert.DoesNotContain(
                    held, other => Vector2.LessThanAll(Vector2.Max(cell.Min, other.Min), Vector2.Min(cell.Max, other.Max)));
                held.Add(cell);
                continue;
            }

            var index = random.Range(0, held.Count);
            grid.Release(held[index]);
            held.RemoveAt(index);
        }

        held.ForEach(grid.Release);
        Assert.Null(grid.Take(sheet.Width + 1, 1));
        Assert.Null(grid.Take(1, sheet.Height + 1));
        // Succeeds only if the released cells have joined into one free area again.
        Assert.NotNull(grid.Take(sheet.Width, sheet.Height));
    }

    [Fact]
    public void A_cache_over_its_budget_drops_the_longest_unused_but_nothing_of_this_frame()
    {
        var dropped = "";
        var cache = new RecentCache<char, IDisposable>(key => Disposable.Create(() => dropped += key), _ => 1);

        // Each entry weighs 1. Frame one uses all three, so none goes; frame two drops b; frame
        // three drops c, then a, which went unused longest.
        Assert.Equal(["", "b", "bca"], new[] { "abc", "cad", "def" }.Select(frame =>
        {
            foreach (var key in frame)
                cache.Get(key);
            cache.EndFrame(budget: 2);
            return dropped;
        }).ToList());
    }
}
