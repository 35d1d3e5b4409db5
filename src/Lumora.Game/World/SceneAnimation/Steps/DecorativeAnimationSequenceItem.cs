namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One step of a prop's animation. A step runs on a single timer at a time, so it costs nothing while it waits, and it can be
/// paused off screen and go on where it stopped.
/// </summary>
public abstract class DecorativeAnimationSequenceItem : Component
{
    private readonly Action _end;
    private Tween? _phase;
    private Alarm? _timer;

    protected DecorativeAnimationSequenceItem()
    {
        _end = End;
        EndAfterEndDelay = () => AfterDelay(EndDelay, _end);
    }

    public event Action<DecorativeAnimationSequenceItem>? AnimationStarted;
    public event Action<DecorativeAnimationSequenceItem>? AnimationEnded;
    public event Action<DecorativeAnimationSequenceItem>? AnimationSystemStopped;

    [Authored] public float StartDelay { get; set; }
    [Authored] public float EndDelay { get; set; }

    public bool IsStarted { get; private set; }
    public bool IsEnded { get; private set; }

    /// <summary>True until the step has ended, and so also before it has ever run.</summary>
    public bool IsPlaying => IsStarted || !IsEnded;

    public bool IsPaused => _phase is { IsActive: true, IsPaused: true };

    public abstract float AnimationDuration { get; }

    /// <summary>Ends the step once its end delay is over. Made once, as every handler of a step is, so that a cycle makes
    /// nothing.</summary>
    protected Action EndAfterEndDelay { get; }

    /// <summary>Resumes a paused step; otherwise starts it from the beginning.</summary>
    [Operation]
    public void Play()
    {
        if (TryResume())
            return;
        _phase?.Kill();
        Begin();
    }

    [Operation]
    public void Pause() => _phase?.Pause();

    /// <summary>Ends the step without an event. A pause is forgotten, so the next play starts afresh.</summary>
    [Operation]
    public void Stop()
    {
        _phase?.Kill();
        OnStopped();
    }

    public void ResetItem() => (IsStarted, IsEnded) = (false, false);

    public void InvokeAnimationStartedEvent() => AnimationStarted?.Invoke(this);

    public void InvokeAnimationEndedEvent() => AnimationEnded?.Invoke(this);

    public void InvokeAnimationSystemStoppedEvent() => AnimationSystemStopped?.Invoke(this);

    protected abstract void Begin();

    protected virtual void OnStopped() => (IsStarted, IsEnded) = (false, true);

    protected bool TryResume()
    {
        var wasPaused = IsPaused;
        _phase?.Resume();
        return wasPaused;
    }

    protected void RunPhase(Tween phase) => _phase = phase.On(this);

    /// <summary>One timer serves every phase of the step.</summary>
    protected void RunTimer(float seconds, Action next) =>
        _phase = (_timer ??= new Alarm().Unscaled().On(this)).Set(seconds, next);

    protected void BeginAfterStartDelay(Action action)
    {
        (IsStarted, IsEnded) = (true, false);
        AfterDelay(StartDelay, action);
    }

    private void End()
    {
        (IsStarted, IsEnded) = (false, true);
        InvokeAnimationEndedEvent();
    }

    private void AfterDelay(float seconds, Action next)
    {
        if (seconds > 0)
            RunTimer(seconds, next);
        else
            next();
    }
}
