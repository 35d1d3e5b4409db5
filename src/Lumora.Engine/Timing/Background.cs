namespace Lumora.Engine.Timing;

/// <summary>
/// Work on the thread pool that the app knows about: quitting waits for it, and the windowless host lets it finish between
/// two frames. The work itself must not wait for the main thread.
/// </summary>
public static class Background
{
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work().ConfigureAwait(false);
        return true;
    });

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    /// <summary>
    /// Counts work that the caller hands to another thread itself, from now until the hold is disposed, on any thread. Taking
    /// one makes nothing, so work that is made once and handed over again and again costs the main thread nothing.
    /// </summary>
    public static BackgroundHold Hold()
    {
        var pending = App.CurrentOrNull?.BackgroundWork;
        pending?.Begin();
        return new BackgroundHold(pending);
    }

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var pending = App.CurrentOrNull?.BackgroundWork;
        var outcome = new TaskCompletionSource<T>();
        pending?.Begin();

        // Publish the outcome before the work stops counting: by then its awaiters are queued for the main thread.
        Task.Run(work).ContinueWith(
            finished =>
            {
                outcome.SetFromTask(finished);
                pending?.End();
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return outcome.Task;
    }
}

/// <summary>One piece of counted work; disposing it a second time would end another's count.</summary>
public readonly struct BackgroundHold : IDisposable
{
    private readonly BackgroundWork? _pending;

    internal BackgroundHold(BackgroundWork? pending) => _pending = pending;

    public void Dispose() => _pending?.End();
}
