/*
 * Checks on Linux that GiveBack returns the whole memory pages within a range, seen by their bytes
 * turning from 0xFF to zero, and tells where the next range must start.
 */
using System.Runtime.InteropServices;

namespace Lumora.Desktop.Tests;

public sealed unsafe class NativeHeapTests
{
    private const int PAGE = 4096;

    [Fact]
    public void Sent_pixels_go_back_a_whole_page_at_a_time_and_a_page_cut_by_the_end_goes_with_the_next_part()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the Linux allocator is told.");
        var block = (byte*)NativeMemory.AlignedAlloc(4 * PAGE, PAGE);
        try
        {
            var pixels = new Span<byte>(block, 4 * PAGE);
            pixels.Fill(0xFF);
            var heap = new NativeHeap();

            // The range cuts page 0 at its start and page 2 one byte before its end, so only page
            // 1 goes and page 2 waits for the next call.
            var next = heap.GiveBack(block + 100, block + (3 * PAGE) - 1);
            Assert.True(next == block + (2 * PAGE));
            Assert.Equal(PAGE, pixels[..(3 * PAGE)].Count((byte)0));
            Assert.Equal(0xFF, pixels[PAGE - 1]);
            Assert.Equal(0xFF, pixels[2 * PAGE]);

            Assert.True(heap.GiveBack(next, block + (4 * PAGE)) == block + (4 * PAGE));
            Assert.Equal(3 * PAGE, pixels.Count((byte)0));
        }
        finally
        {
            NativeMemory.AlignedFree(block);
        }
    }
}
