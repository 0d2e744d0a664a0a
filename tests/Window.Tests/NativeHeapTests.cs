using System.Runtime.InteropServices;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>
/// The game stops glibc from handing freed pages back after each free, which software GL makes slow, and hands them back
/// itself after the work that frees megabytes.
/// </summary>
public sealed partial class NativeHeapTests
{
    // Blocks small enough for the heap itself, as software GL's and Skia's are, rather than mapped one by one. Every other one
    // stays, so that what is freed lies between blocks in use, as it does in a game's heaps.
    private const int Blocks = 256;
    private const int BlockBytes = 64 << 10;
    private const int Page = 4096;

    // The whole pages inside a block, past the allocator's own words at its start.
    private const int InnerPages = BlockBytes / Page - 2;

    [Fact]
    public async Task What_the_heap_keeps_after_freeing_goes_back_to_the_system_when_given_back()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems' allocators hand back on their own.");
        NativeHeap.StopTrimming();
        var blocks = Allocate();
        var (freed, kept) = (blocks.Where((_, i) => i % 2 == 0).ToArray(), blocks.Where((_, i) => i % 2 == 1).ToArray());
        Free(freed);

        // Counted in the blocks' own pages, which nothing else in the process touches.
        var residentWhenFreed = ResidentPages(freed);
        await NativeHeap.GiveBack();
        var residentWhenGivenBack = ResidentPages(freed);
        var keptResident = ResidentPages(kept);
        Free(kept);

        var pages = freed.Length * InnerPages;
        Assert.True(residentWhenFreed > pages * 9 / 10, $"{residentWhenFreed} of {pages} pages stayed on freeing alone");
        Assert.True(residentWhenGivenBack < pages / 10, $"{residentWhenGivenBack} of {pages} pages stayed when given back");
        Assert.Equal(pages, keptResident);
    }

    private static unsafe nint[] Allocate()
    {
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = (nint)NativeMemory.Alloc(BlockBytes);
            new Span<byte>((void*)blocks[i], BlockBytes).Fill(1);
        }

        return blocks;
    }

    private static unsafe void Free(IEnumerable<nint> blocks)
    {
        foreach (var block in blocks)
            NativeMemory.Free((void*)block);
    }

    private static unsafe int ResidentPages(nint[] blocks)
    {
        var resident = 0;
        var pages = stackalloc byte[InnerPages];
        foreach (var block in blocks)
        {
            var first = (block + Page) & ~(nint)(Page - 1);
            Assert.Equal(0, InCore(first, InnerPages * Page, pages));
            for (var i = 0; i < InnerPages; i++)
                resident += pages[i] & 1;
        }

        return resident;
    }

    [LibraryImport("libc", EntryPoint = "mincore")]
    private static unsafe partial int InCore(nint start, nuint length, byte* pages);
}
