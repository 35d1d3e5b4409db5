using System.Runtime.InteropServices;

namespace Lumora.Desktop;

internal static partial class NativeHeap
{
    private const int M_TRIM_THRESHOLD = -1;
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK_BYTES = 3 << 20;
    private const int SPARE_BYTES = 12 << 20;

    /// <summary>
    /// Left alone, the usual Linux allocator learns to keep freed blocks as large as an atlas page, in every thread's arena.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;

        _ = mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK_BYTES);

        // That also stops it from learning how much to keep spare, and the graphics driver frees megabytes every frame.
        _ = mallopt(M_TRIM_THRESHOLD, SPARE_BYTES);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
