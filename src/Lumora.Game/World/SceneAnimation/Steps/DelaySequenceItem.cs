namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A step that only waits. It waits its own duration, not the start and end delays.</summary>
public sealed class DelaySequenceItem : DecorativeAnimationSequenceItem
{
    private readonly Action _end;

    public DelaySequenceItem() => _end = InvokeAnimationEndedEvent;

    [Authored] public float Duration { get; set; }

    public override float AnimationDuration => Duration + StartDelay + EndDelay;

    protected override void Begin() => RunTimer(Duration, _end);

    protected override void OnStopped()
    {
    }
}
