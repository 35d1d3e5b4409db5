/*
 * Alternates the two halves of a ride, each a movement with a clip beside it. The end of the
 * movement, not of the clip, drives the change to the other half. SwitchTo makes every change of
 * half, so that the handler sits on the current movement alone; pausing and resuming leave both
 * half and handler as they are.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A skater who rides one way and back again.</summary>
public sealed class SkaterDecorativeAnimationController : PausableProp
{
    // Made once: an event that is left and joined every cycle would otherwise make a handler each time.
    private readonly Action<DecorativeAnimationSequenceItem> _onHalfEnded;

    public SkaterDecorativeAnimationController() => _onHalfEnded = OnHalfEnded;

    private SkaterAnimation? _currentAnimation;

    [Authored] public required SkaterAnimation ForwardAnimation { get; init; }
    [Authored] public required SkaterAnimation BackwardAnimation { get; init; }
    [Authored] public bool IsLooping { get; init; } = true;

    [Operation]
    public void Play() => StartOrResume();

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void Stop() => PauseIfRunning();

    protected override void OnStarted() => SwitchTo(ForwardAnimation);

    protected override void OnPaused() => _currentAnimation?.Pause();

    protected override void OnResumed() => _currentAnimation?.Play();

    protected override void OnAborted() => SwitchTo(null);

    private void SwitchTo(SkaterAnimation? half)
    {
        // The handler leaves before the stop, so nothing that stopping raises can start another
        // half.
        _currentAnimation?.MovementAnimation.AnimationEnded -= _onHalfEnded;
        _currentAnimation?.Stop();
        _currentAnimation = half;
        // Joined before playing, so that an end raised during Play is still heard.
        half?.MovementAnimation.AnimationEnded += _onHalfEnded;
        half?.Play();
    }

    private void OnHalfEnded(DecorativeAnimationSequenceItem movement)
    {
        // When the way back ends without looping, the half and its handler stay in place until the
        // next start or abort clears them through SwitchTo.
        if (movement == ForwardAnimation.MovementAnimation)
            SwitchTo(BackwardAnimation);
        else if (IsLooping)
            SwitchTo(ForwardAnimation);
        else
            Finish();
    }

    /// <summary>One way of the ride: the movement, and the clip that plays meanwhile.</summary>
    public sealed record SkaterAnimation(
        MovementAnimationSequenceItem MovementAnimation, AnimatorAnimationSequenceItem AnimatorAnimation)
    {
        public void Play() => Both(step => step.Play());

        public void Pause() => Both(step => step.Pause());

        public void Stop() => Both(step => step.Stop());

        private void Both(Action<DecorativeAnimationSequenceItem> action)
        {
            action(MovementAnimation);
            action(AnimatorAnimation);
        }
    }
}
