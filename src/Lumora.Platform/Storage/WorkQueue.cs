namespace Lumora.Platform;

/// <summary>
/// Runs work off the main thread, one piece at a time, in the order it was asked for. A piece needs no further frame to start,
/// so quitting finds all of it pending and waits for it.
/// </summary>
public sealed class WorkQueue : IThreadPoolWorkItem
{
    // The app that a piece belongs to is found through the context it was asked for in, which a piece is run in.
    private static readonly ContextCallback s_run = static work => ((IQueuedWork)work!).Run();

    private readonly Lock _gate = new();
    private readonly Queue<(IQueuedWork Work, BackgroundHold Hold, ExecutionContext? Context)> _waiting = new();
    private bool _isDraining;

    public Task<T> Run<T>(Func<T> work)
    {
        var job = new Job<T>(work);
        Post(job);
        return job.Task;
    }

    public Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    /// <summary>
    /// Queues a piece that the caller made and may hand over again once it has run. Handing it over makes nothing new, so
    /// work that comes by the clock costs the main thread nothing.
    /// </summary>
    public void Post(IQueuedWork work)
    {
        var hold = Background.Hold();
        var context = ExecutionContext.Capture();
        bool starts;
        lock (_gate)
        {
            _waiting.Enqueue((work, hold, context));
            starts = !_isDraining;
            _isDraining = true;
        }

        if (starts)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            (IQueuedWork Work, BackgroundHold Hold, ExecutionContext? Context) next;
            lock (_gate)
            {
                if (!_waiting.TryDequeue(out next))
                {
                    _isDraining = false;
                    return;
                }
            }

            // The piece publishes its own outcome before it stops counting: by then its awaiters are queued.
            try
            {
                if (next.Context is null)
                    next.Work.Run();
                else
                    ExecutionContext.Run(next.Context, s_run, next.Work);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            finally
            {
                next.Hold.Dispose();
            }
        }
    }

    private sealed class Job<T>(Func<T> work) : TaskCompletionSource<T>, IQueuedWork
    {
        public void Run()
        {
            T result;
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                SetException(exception);
                return;
            }

            SetResult(result);
        }
    }
}
