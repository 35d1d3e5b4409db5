namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A step that only waits. It waits its own duration, not the start and end delays.</summary>
public sealed class DelaySequenceItem : DecorativeAnimationSequenceItem
{
    [Authored] public float Duration { get; set; }

    public override float AnimationDuration => Duration + StartDelay + EndDelay;

    protected override void Begin() => RunTimer(Duration, InvokeAnimationEndedEvent);

    protected override void OnStopped()
    {
    }
}
