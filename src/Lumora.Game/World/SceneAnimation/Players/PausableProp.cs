namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A prop with one choreography, which freezes off screen and goes on where it stopped when it is seen again.</summary>
public abstract class PausableProp : Component
{
    [Authored] public bool PlayOnEnable { get; set; }

    public PlaybackState State { get; private set; }

    /// <summary>
    /// Starts an idle prop and resumes a paused one. A running prop is left alone: it comes into view partly and then fully,
    /// and must not jump in between.
    /// </summary>
    protected void StartOrResume()
    {
        var before = State;
        State = PlaybackState.Running;
        if (before == PlaybackState.Idle)
            OnStarted();
        else if (before == PlaybackState.Paused)
            OnResumed();
    }

    protected void PauseIfRunning()
    {
        if (State != PlaybackState.Running)
            return;
        State = PlaybackState.Paused;
        OnPaused();
    }

    protected void Finish() => State = PlaybackState.Idle;

    /// <summary>Drops the cycle, so that the next play starts a new one.</summary>
    protected void Abort()
    {
        Finish();
        OnAborted();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            StartOrResume();
    }

    protected override void OnDisable() => Abort();

    protected abstract void OnStarted();

    protected abstract void OnPaused();

    protected abstract void OnResumed();

    protected abstract void OnAborted();
}
