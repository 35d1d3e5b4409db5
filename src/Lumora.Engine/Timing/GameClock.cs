/*
 * Holds one app's scaled and unscaled time, and the tasks that wait on it. Advance moves the frame
 * and both times on; CompleteDueWaits then polls the waits against those new values. WaitAsync
 * stamps a wait with the current frame, so it stays pending until a poll that follows a later
 * Advance.
 */
namespace Lumora.Engine.Timing;

/// <summary>The state behind <see cref="Clock"/>: one app's time and the awaits that hang on it.</summary>
internal sealed class GameClock(TimeProvider calendar)
{
    private readonly List<PendingWait> _waits = [];
    private float _fixedStepDebt;

    public TimeProvider Calendar { get; } = calendar;
    public FrameObservers Observers { get; } = new();
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public int FixedSteps { get; private set; }
    public float Scale { get; set; } = 1;
    public int Holds { get; set; }

    public void Advance(float seconds)
    {
        Frame++;
        // Clamped before scaling: 0.25 seconds at Scale 2 gives an UnscaledDelta of 0.1 and a
        // Delta of 0.2.
        UnscaledDelta = Math.Clamp(seconds, 0, Clock.LONGEST_FRAME);
        Delta = Holds > 0 ? 0 : UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;

        // The remainder carries over: a debt of 0.05 gives 2 steps and leaves 0.01 for the next
        // frame.
        _fixedStepDebt += Delta;
        FixedSteps = (int)(_fixedStepDebt / Clock.FIXED_DELTA);
        _fixedStepDebt -= FixedSteps * Clock.FIXED_DELTA;
    }

    /// <summary>Completes in the first later frame in which the condition holds or the token is cancelled.</summary>
    public Task WaitAsync(Func<bool> isDue, CancellationToken cancellation)
    {
        var wait = new PendingWait(isDue, Frame, new TaskCompletionSource(), cancellation);
        _waits.Add(wait);
        return wait.Completion.Task;
    }

    public void CompleteDueWaits()
    {
        // Completing a wait can run its awaiter inline, which may add waits; an index loop
        // tolerates that, and their StartFrame keeps them for a later frame.
        for (var i = 0; i < _waits.Count; i++)
            if (_waits[i].StartFrame < Frame)
                _waits[i].Poll();
        _waits.RemoveAll(static wait => wait.Completion.Task.IsCompleted);
    }

    private sealed record PendingWait(Func<bool> IsDue, long StartFrame, TaskCompletionSource Completion, CancellationToken Token)
    {
        public void Poll()
        {
            try
            {
                if (Token.IsCancellationRequested)
                    Completion.SetCanceled(Token);
                else if (IsDue())
                    Completion.SetResult();
            }
            catch (Exception exception)
            {
                Completion.TrySetException(exception);
            }
        }
    }
}
