using System.Runtime.InteropServices;
using Engine.Desktop;

namespace Window.Tests;

/// <summary>
/// The game stops glibc from handing freed pages back after each free, which software GL makes slow, and hands them back
/// itself after the work that frees megabytes.
/// </summary>
public sealed class NativeHeapTests
{
    // Blocks small enough for the heap itself, as software GL's and Skia's are, rather than mapped one by one. Every other one
    // stays, so that what is freed lies between blocks in use, as it does in a game's heaps.
    private const int Blocks = 768;
    private const int BlockBytes = 64 << 10;
    private const long Megabyte = 1 << 20;

    [Fact]
    public async Task What_the_heap_keeps_after_freeing_goes_back_to_the_system_when_given_back()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems' allocators hand back on their own.");
        NativeHeap.StopTrimming();
        var blocks = Allocate();
        var held = Resident();
        Free(blocks.Where((_, i) => i % 2 == 0));
        var freed = Resident();
        await NativeHeap.GiveBack();
        var givenBack = Resident();
        Free(blocks.Where((_, i) => i % 2 == 1));

        // 24 MB was freed: the heap keeps it until it is given back.
        Assert.True(held - freed < 8 * Megabyte, $"{(held - freed) / Megabyte} MB went back on freeing alone");
        Assert.True(freed - givenBack > 16 * Megabyte, $"{(freed - givenBack) / Megabyte} MB went back when given back");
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

    private static long Resident()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }
}
