using System.Runtime.CompilerServices;

namespace Lumora.Engine.Timing;

/// <summary>
/// A procedure stepped once a frame. Its first step runs when it is started, and it ends when its owner is disabled or
/// destroyed. Awaiting it completes when it ends for any reason.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _calls = new(2);
    private readonly GameClock _clock;
    private TaskCompletionSource? _ended;
    private Wait _wait;
    private float _secondsLeft;
    private long _lastFrame;
    private bool _isStepping;

    private Routine(IEnumerator<Wait> steps, Component? owner, GameClock clock)
    {
        _calls.Push(steps);
        _clock = clock;
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    /// <param name="owner">Without one the routine runs until it ends or is stopped. With an inactive one it never
    /// starts.</param>
    public static Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var app = App.Current;
        var routine = new Routine(steps, owner, app.GameClock);
        if (owner is { IsDestroyed: true } or { Node.IsActiveInTree: false })
        {
            routine.Stop();
            return routine;
        }

        app.Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Ends the routine. Its finally blocks run, so what it holds is released.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (_isStepping)
            return;

        while (_calls.TryPop(out var call))
            Log.Guard(call, static call => call.Dispose());
        _ended?.TrySetResult();
    }

    public Task AsTask() => IsRunning ? (_ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Step()
    {
        if (_lastFrame == _clock.Frame)
            return;

        if (_wait.Kind != WaitKind.FixedStep)
        {
            Advance(onlyIfDue: true);
            return;
        }

        for (var i = 0; i < _clock.FixedSteps && _wait.Kind == WaitKind.FixedStep; i++)
            Advance();
    }

    private void Advance(bool onlyIfDue = false)
    {
        _lastFrame = _clock.Frame;
        _isStepping = true;
        try
        {
            if (IsRunning && (!onlyIfDue || IsDue()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }

        _isStepping = false;
        if (!IsRunning)
            Stop();
    }

    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.Seconds => (_secondsLeft -= _clock.Delta) <= 0,
        WaitKind.UnscaledSeconds => (_secondsLeft -= _clock.UnscaledDelta) <= 0,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait()
    {
        while (IsRunning && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop().Dispose();
            }
            else if (call.Current.Kind == WaitKind.Nested)
            {
                _calls.Push((IEnumerator<Wait>)call.Current.Subject!);
            }
            else
            {
                _wait = call.Current;
                _secondsLeft = _wait.Duration;
                return;
            }
        }

        IsRunning = false;
    }
}
