namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A man who idles, walks, stands confused, walks on and idles again.</summary>
public sealed class LostManDecorativeAnimationController : PausableProp
{
    private Sequence? _animationSequence;

    [Authored] public required AnimatorAnimationSequenceItem IdleAnimation { get; init; }
    [Authored] public required AnimatorAnimationSequenceItem WalkAnimation { get; init; }
    [Authored] public required AnimatorAnimationSequenceItem ConfusedAnimation { get; init; }
    [Authored] public required MovementAnimationSequenceItem FirstMovementAnimation { get; init; }
    [Authored] public required MovementAnimationSequenceItem SecondMovementAnimation { get; init; }
    [Authored] public float ConfusedAnimationDuration { get; init; }

    private List<DecorativeAnimationSequenceItem> DecorativeAnimations =>
        field ??= [IdleAnimation, WalkAnimation, FirstMovementAnimation, ConfusedAnimation, SecondMovementAnimation];

    [Operation]
    public void Play() => StartOrResume();

    [Operation(Pauses = true)]
    public void Pause() => PauseIfRunning();

    /// <summary>Ends the cycle; the next play starts a new one.</summary>
    [Operation]
    public void Stop() => Abort();

    public DecorativeAnimationSequenceItem? GetActiveSequenceItem() => DecorativeAnimations.Find(step => step.IsPlaying);

    protected override void OnStarted()
    {
        FirstMovementAnimation.PlaceOnStart();
        IdleAnimation.Play();

        // Made once and played from its start again each cycle, so that a new cycle makes nothing.
        if (_animationSequence is { IsActive: true })
        {
            _animationSequence.Restart();
            return;
        }

        _animationSequence = new Sequence()
            .Wait(IdleAnimation.AnimationDuration).Call(WalkAnimation.Play).Call(FirstMovementAnimation.Play)
            .Wait(FirstMovementAnimation.AnimationDuration).Call(ConfusedAnimation.Play)
            .Wait(ConfusedAnimationDuration).Call(WalkAnimation.Play).Call(SecondMovementAnimation.Play)
            .Wait(SecondMovementAnimation.AnimationDuration).Call(IdleAnimation.Play)
            .Keep().OnComplete(Finish).On(this);
    }

    // A clip and a movement run side by side, so holding only the first of them would let him walk on.
    protected override void OnPaused()
    {
        _animationSequence?.Pause();
        DecorativeAnimations.ForEach(step => step.Pause());
    }

    protected override void OnResumed()
    {
        DecorativeAnimations.FindAll(step => step.IsPaused).ForEach(step => step.Play());
        _animationSequence?.Resume();
    }

    protected override void OnAborted()
    {
        _animationSequence?.Rewind();
        DecorativeAnimations.ForEach(step => step.Stop());
    }
}
