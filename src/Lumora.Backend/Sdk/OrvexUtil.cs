namespace OrvexApi;

/// <summary>Turns calls that answer through a callback into tasks. The first answer counts.</summary>
public static class OrvexUtil
{
    public static Task<T> ConvertToTask<T>(Action<Action<T>> registerCallback)
    {
        var source = new TaskCompletionSource<T>();
        registerCallback(result => source.TrySetResult(result));
        return source.Task;
    }

    public static Task<T> ConvertToTaskOnMainThread<T>(Action<Action<T>> registerCallback, IDevice device) =>
        ConvertToTask<T>(complete => registerCallback(result => device.PostToMainThread(() => complete(result))));
}
