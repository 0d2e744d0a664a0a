using Engine.Desktop.Gl;
using Engine.Desktop.Rendering;

namespace Window.Tests;

public sealed class RendererStorageTests
{
    [Fact]
    public void Cells_never_overlap_or_leave_the_sheet_and_all_room_comes_back()
    {
        var (grid, random, held) = (new CellGrid(1000), new RandomSource(1), new List<PixelRect>());
        for (var i = 0; i < 2000; i++)
        {
            if (grid.Take(random.Range(1, 300), random.Range(1, 300)) is { } cell)
            {
                Assert.True(Vector2.LessThanOrEqualAll(cell.Max, new Vector2(grid.Side)));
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
        Assert.Null(grid.Take(grid.Side + 1, 1));
        Assert.NotNull(grid.Take(grid.Side, grid.Side));
    }

    [Fact]
    public void A_cache_over_its_budget_drops_the_longest_unused_but_nothing_of_this_frame()
    {
        var dropped = "";
        var cache = new RecentCache<char, IDisposable>(key => Disposable.Create(() => dropped += key), _ => 1);

        Assert.Equal(["", "b", "bca"], new[] { "abc", "cad", "def" }.Select(frame =>
        {
            foreach (var key in frame)
                cache.Get(key);
            cache.EndFrame(budget: 2);
            return dropped;
        }).ToList());
    }
}
