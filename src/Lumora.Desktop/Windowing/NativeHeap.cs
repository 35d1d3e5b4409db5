using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>Makes the usual Linux allocator give back what a chapter has used. On other systems it does nothing.</summary>
internal sealed partial class NativeHeap
{
    private const string LIBRARY = "libc.so.6";
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK_BYTES = 3 << 20;
    private const int SPARE_BYTES = 12 << 20;
    private const int MADV_DONTNEED = 4;
    private const int PAGE_BYTES = 4096;

    private readonly bool _isTunable = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(LIBRARY, out _);

    public NativeHeap()
    {
        if (!_isTunable)
            return;

        // Left alone, it learns to keep freed blocks as large as an atlas page, in every thread's arena.
        _ = mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK_BYTES);

        // That also stops it from learning how much to keep spare, and the graphics driver frees megabytes every frame.
        _ = mallopt(M_TRIM_THRESHOLD, SPARE_BYTES);
    }

    /// <summary>Hands the free pages of every arena back to the system.</summary>
    public void Trim()
    {
        if (_isTunable)
            _ = malloc_trim(0);
    }

    /// <summary>
    /// Hands back to the system the whole memory pages between the two addresses, which then read as zeros: for pixels that
    /// have been copied elsewhere and will not be read again, before the block that holds them is freed.
    /// </summary>
    /// <returns>Where the next call should start, so that a page cut by <paramref name="end"/> goes with the next part.</returns>
    public unsafe byte* GiveBack(byte* start, byte* end)
    {
        var first = (byte*)(((nuint)start + PAGE_BYTES - 1) & ~(nuint)(PAGE_BYTES - 1));
        var last = (byte*)((nuint)end & ~(nuint)(PAGE_BYTES - 1));
        if (!_isTunable || last <= first)
            return start;

        _ = madvise(first, (nuint)(last - first), MADV_DONTNEED);
        return last;
    }

    /// <summary>
    /// The bytes that the allocator has handed out and not had back, those of them in blocks of their own (such as the
    /// driver's textures), and those it keeps free for later; zeros where it cannot tell.
    /// </summary>
    public (long InUse, long InLargeBlocks, long Free) Usage
    {
        get
        {
            if (!_isTunable)
                return default;
            var info = mallinfo2();
            return ((long)(info.uordblks + info.hblkhd), (long)info.hblkhd, (long)info.fordblks);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }

    [LibraryImport(LIBRARY)]
    private static partial MallocInfo mallinfo2();

    [LibraryImport(LIBRARY)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(LIBRARY)]
    private static unsafe partial int madvise(void* address, nuint length, int advice);

    [LibraryImport(LIBRARY)]
    private static partial int malloc_trim(nuint spareBytes);
}
