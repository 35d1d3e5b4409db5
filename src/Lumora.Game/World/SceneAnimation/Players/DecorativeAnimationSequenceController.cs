namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Plays steps one after another.</summary>
public sealed class DecorativeAnimationSequenceController : PausableProp
{
    // Made once: an event that is left and joined every cycle would otherwise make a handler each time.
    private readonly Action<DecorativeAnimationSequenceItem> _onStepEnded;

    public DecorativeAnimationSequenceController() => _onStepEnded = OnStepEnded;

    private int _currentAnimationIndex;

    [Authored] public List<DecorativeAnimationSequenceItem> AnimationItems { get; set; } = [];
    [Authored] public bool IsLoop { get; set; }

    [Operation]
    public void PlayAnimation() => StartOrResume();

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void StopAnimation() => PauseIfRunning();

    public void SetAnimationSequenceItems(IEnumerable<DecorativeAnimationSequenceItem> items)
    {
        Abort();
        _currentAnimationIndex = 0;
        AnimationItems = [.. items];
    }

    protected override void OnCreate() => OnAborted();

    protected override void OnStarted() => PlayCurrent();

    protected override void OnResumed() => PlayCurrent();

    protected override void OnPaused() => AnimationItems.ForEach(item => item.Pause());

    protected override void OnAborted()
    {
        foreach (var item in AnimationItems)
        {
            item.AnimationEnded -= _onStepEnded;
            item.Stop();
        }
    }

    private void PlayCurrent()
    {
        if (AnimationItems.Count == 0)
        {
            Finish();
            return;
        }

        // Only the current step is listened to, so one step may stand in the list several times.
        var step = AnimationItems[_currentAnimationIndex];
        step.AnimationEnded -= _onStepEnded;
        step.AnimationEnded += _onStepEnded;
        step.Play();
    }

    private void OnStepEnded(DecorativeAnimationSequenceItem step)
    {
        step.AnimationEnded -= _onStepEnded;
        _currentAnimationIndex = (_currentAnimationIndex + 1) % AnimationItems.Count;
        if (_currentAnimationIndex == 0 && !IsLoop)
            Finish();
        else if (State == PlaybackState.Running)
            PlayCurrent();
    }
}
