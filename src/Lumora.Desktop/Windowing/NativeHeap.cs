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

    [LibraryImport(LIBRARY)]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport(LIBRARY)]
    private static partial int malloc_trim(nuint spareBytes);
}
