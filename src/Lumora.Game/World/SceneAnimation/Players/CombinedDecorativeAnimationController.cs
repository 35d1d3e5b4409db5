namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Plays pairs of steps one after another: a clip, and beside it the step that decides how long the pair lasts.
/// </summary>
public sealed class CombinedDecorativeAnimationController : PausableProp
{
    // Made once: an event that is left and joined every cycle would otherwise make a handler each time.
    private readonly Action<DecorativeAnimationSequenceItem> _onPairEnded;

    public CombinedDecorativeAnimationController() => _onPairEnded = OnPairEnded;

    private int _currentAnimationIndex;

    [Authored] public List<CombinedAnimation> Animations { get; set; } = [];
    [Authored] public bool IsLoop { get; set; }

    private CombinedAnimation? Current => Animations.ElementAtOrDefault(_currentAnimationIndex);

    [Operation]
    public void Play() => StartOrResume();

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void Stop() => PauseIfRunning();

    protected override void OnStarted() => PlayPair(0);

    protected override void OnPaused()
    {
        Current?.Animation.Pause();
        Current?.DecorativeAnimation.Pause();
    }

    protected override void OnResumed()
    {
        Current?.Animation.Play();
        Current?.DecorativeAnimation.Play();
    }

    protected override void OnAborted()
    {
        Current?.DecorativeAnimation.AnimationEnded -= _onPairEnded;
        Current?.Animation.Stop();
        Current?.DecorativeAnimation.Stop();
    }

    private void PlayPair(int index)
    {
        _currentAnimationIndex = index;
        if (Current is not { } pair)
        {
            Finish();
            return;
        }

        pair.DecorativeAnimation.AnimationEnded += _onPairEnded;
        OnResumed();
    }

    private void OnPairEnded(DecorativeAnimationSequenceItem step)
    {
        step.AnimationEnded -= _onPairEnded;
        var next = _currentAnimationIndex + 1;
        PlayPair(IsLoop ? next % Animations.Count : next);
    }

    /// <summary>The pair ends when its second member does.</summary>
    public sealed record CombinedAnimation(
        AnimatorAnimationSequenceItem Animation, DecorativeAnimationSequenceItem DecorativeAnimation);
}
