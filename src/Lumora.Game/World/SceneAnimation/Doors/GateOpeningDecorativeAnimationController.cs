namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A barrier that opens, lets characters walk through and shuts again.</summary>
public sealed class GateOpeningDecorativeAnimationController : PausableProp
{
    private Sequence? _animationSequence;
    private Action? _swingInProgress;

    [Authored] public required GateOpeningAnimation GateOpeningAnimation { get; init; }
    [Authored] public List<GenericMoveAnimationController> CharacterMovementAnimations { get; init; } = [];
    [Authored] public float StartDelayDuration { get; init; } = 1;
    [Authored] public float GateOpeningAnimationDuration { get; init; } = 1;
    [Authored] public float CharacterAnimationsDuration { get; init; } = 10;
    [Authored] public float GateClosingAnimationDuration { get; init; } = 1;

    [Operation]
    public void PlayAnimation() => StartOrResume();

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void StopAnimation() => PauseIfRunning();

    protected override void OnStarted()
    {
        _swingInProgress = null;

        // Made once and played from its start again each cycle, so that a new cycle makes nothing.
        if (_animationSequence is { IsActive: true })
        {
            _animationSequence.Restart();
            return;
        }

        _animationSequence = new Sequence()
            .Wait(StartDelayDuration).Call(() => Swing(GateOpeningAnimation.OpenGate))
            .Wait(GateOpeningAnimationDuration).Call(LetThrough)
            .Wait(CharacterAnimationsDuration).Call(() => Swing(GateOpeningAnimation.CloseGate))
            .Wait(GateClosingAnimationDuration).Keep().OnComplete(Finish).On(this);
    }

    protected override void OnPaused()
    {
        _animationSequence?.Pause();
        if (_swingInProgress is not null)
            GateOpeningAnimation.StopAnimation();
        else
            CharacterMovementAnimations.ForEach(walk => walk.StopAnimation());
    }

    // Only what the pause interrupted goes on: nobody sets off before the gate is open, or again after arriving.
    protected override void OnResumed()
    {
        _animationSequence?.Resume();
        _swingInProgress?.Invoke();
        foreach (var walk in CharacterMovementAnimations)
            if (walk.MovementItem.IsPaused)
                walk.PlayAnimation();
    }

    protected override void OnAborted() => _animationSequence?.Rewind();

    private void Swing(Action swing) => (_swingInProgress = swing)();

    private void LetThrough()
    {
        _swingInProgress = null;
        CharacterMovementAnimations.ForEach(walk => walk.PlayAnimation());
    }
}
