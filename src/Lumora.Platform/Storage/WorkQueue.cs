namespace Lumora.Platform;

/// <summary>
/// Runs work off the main thread, one piece at a time, in the order it was asked for. A piece needs no further frame to start,
/// so quitting finds all of it pending and waits for it.
/// </summary>
public sealed class WorkQueue
{
    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> work)
    {
        var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task previous;
        lock (_gate)
            (previous, _last) = (_last, turn.Task);

        return Background.Run(async () =>
        {
            await previous.ConfigureAwait(false);
            try
            {
                return work();
            }
            finally
            {
                turn.SetResult();
            }
        });
    }

    public Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });
}
