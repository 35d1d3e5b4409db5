namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Two men ride a chair to its stop. It counts as running until it is paused, and only then can ride again.</summary>
public sealed class EntranceMovingChairDecorativeItemController : PausableProp
{
    // Made once: an event that is left and joined every cycle would otherwise make a handler each time.
    private readonly Action<DecorativeAnimationSequenceItem> _onArrived;

    public EntranceMovingChairDecorativeItemController() => _onArrived = OnArrived;

    [Authored] public required AnimatorAnimationSequenceItem Man1AnimationItem { get; init; }
    [Authored] public required AnimatorAnimationSequenceItem Man2AnimationItem { get; init; }
    [Authored] public required AnimatorAnimationSequenceItem Man1EndAnimationItem { get; init; }
    [Authored] public required AnimatorAnimationSequenceItem Man2EndAnimationItem { get; init; }
    [Authored] public required MovementAnimationSequenceItem ChairAnimationItem { get; init; }

    private List<DecorativeAnimationSequenceItem> Ride => field ??= [Man1AnimationItem, Man2AnimationItem, ChairAnimationItem];

    private List<DecorativeAnimationSequenceItem> Arrival => field ??= [Man1EndAnimationItem, Man2EndAnimationItem];

    [Operation]
    public void PlayAnimation() => StartOrResume();

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void StopAnimation() => PauseIfRunning();

    protected override void OnStarted()
    {
        ChairAnimationItem.AnimationEnded += _onArrived;
        OnResumed();
    }

    protected override void OnResumed() => Ride.ForEach(step => step.Play());

    protected override void OnPaused() => Ride.ForEach(step => step.Pause());

    protected override void OnAborted()
    {
        ChairAnimationItem.AnimationEnded -= _onArrived;
        Ride.ForEach(step => step.Stop());
        Arrival.ForEach(step => step.Stop());
    }

    private void OnArrived(DecorativeAnimationSequenceItem chair) => Arrival.ForEach(step => step.Play());
}
