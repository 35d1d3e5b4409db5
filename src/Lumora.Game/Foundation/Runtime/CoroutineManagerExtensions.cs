namespace OrvexStudio.Utilities;

/// <summary>Starts and stops routines that may or may not have an owner.</summary>
public static class CoroutineManagerExtensions
{
    /// <summary>The routine ends with its owner; without a living one it runs on the persistent host.</summary>
    public static Routine StartCoroutine(this IEnumerator<Wait> routine, Component? coroutineOwner = null) =>
        coroutineOwner is { IsDestroyed: false }
            ? coroutineOwner.StartRoutine(routine)
            : CoroutineManager.StartCoroutineInternal(routine);

    /// <summary>A handle knows its own owner, so none is needed here. A missing or ended routine is fine.</summary>
    public static void StopCoroutine(this Routine? coroutine) => coroutine?.Stop();
}
