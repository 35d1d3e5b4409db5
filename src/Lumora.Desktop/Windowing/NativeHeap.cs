using System.Runtime.InteropServices;

namespace Lumora.Desktop;

internal static partial class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK_BYTES = 1 << 20;

    /// <summary>Left alone, the usual Linux allocator learns to keep freed blocks as large as an atlas page, in every thread's arena.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = mallopt(M_MMAP_THRESHOLD, LARGE_BLOCK_BYTES);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
