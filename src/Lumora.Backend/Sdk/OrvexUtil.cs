namespace OrvexApi;

/// <summary>
/// Turns calls that answer through a callback into tasks, for an <see cref="IDevice"/>. The first answer counts.
/// </summary>
public static class OrvexUtil
{
    public static Task<T> ConvertToTask<T>(Action<Action<T>> registerCallback)
    {
        var source = new TaskCompletionSource<T>();
        registerCallback(result => source.TrySetResult(result));
        return source.Task;
    }

    /// <summary>Called on the main thread, it completes there too: the await returns to the caller's context.</summary>
    public static async Task<T> ConvertToTaskOnMainThread<T>(Action<Action<T>> registerCallback) =>
        await ConvertToTask(registerCallback);
}
