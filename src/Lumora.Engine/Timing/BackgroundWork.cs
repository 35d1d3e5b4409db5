using System.Diagnostics;

namespace Lumora.Engine.Timing;

/// <summary>Counts an app's unfinished work on other threads, so that a host can wait for it.</summary>
internal sealed class BackgroundWork
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    private readonly object _gate = new();
    private int _pending;

    public bool IsBusy => Volatile.Read(ref _pending) > 0;

    /// <summary>Whether the last wait gave up.</summary>
    public bool HasStalled { get; private set; }

    public void Begin() => Interlocked.Increment(ref _pending);

    public void End()
    {
        lock (_gate)
        {
            Interlocked.Decrement(ref _pending);
            Monitor.PulseAll(_gate);
        }
    }

    /// <param name="meanwhile">Runs now and then during the wait.</param>
    public void WaitUntilIdle(Action? meanwhile = null)
    {
        var start = Stopwatch.GetTimestamp();
        HasStalled = false;
        while (IsBusy && !HasStalled)
        {
            meanwhile?.Invoke();
            lock (_gate)
            {
                if (IsBusy)
                    Monitor.Wait(_gate, millisecondsTimeout: 5);
            }

            HasStalled = Stopwatch.GetElapsedTime(start) > s_patience;
        }
    }
}
