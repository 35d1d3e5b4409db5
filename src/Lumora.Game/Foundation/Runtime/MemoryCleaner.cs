using SkiaSharp;

namespace OrvexStudio.Utilities;

/// <summary>Gives memory back after a heavy scene has gone. A request during a clean-up is ignored.</summary>
public static class MemoryCleaner
{
    private static readonly AppLocal<Routine?> s_memoryCleanUpCoroutine = new();

    public static bool IsCleaning => s_memoryCleanUpCoroutine.Value?.IsRunning == true;

    public static void CleanUp()
    {
        if (!IsCleaning)
            s_memoryCleanUpCoroutine.Value = CleanUpCoroutine().StartCoroutine();
    }

    // Atlases go with their scenes; what is left is the drawing library's cache, and objects that wait for their finalisers.
    private static IEnumerator<Wait> CleanUpCoroutine()
    {
        GC.Collect();
        SKGraphics.PurgeResourceCache();
        yield return Wait.NextFrame;

        // Only this mode hands the freed pages back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
