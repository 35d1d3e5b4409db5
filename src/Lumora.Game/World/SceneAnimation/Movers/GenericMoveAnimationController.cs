/*
 * Starts the walking clips and the movement together, then waits for the movement's end event to
 * reach OnArrived, which resets them and plays the end clip. A looping walk then sets an alarm for
 * the length of that clip and starts over through WalkAgain; otherwise AnimationEnded is raised.
 * _isPlaying blocks a second start and stays set during a loop's wait. Stopping only pauses the
 * walking steps, while disabling also stops them and unsubscribes.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A walk: a character's clips play while it moves along waypoints, and an end clip plays when it arrives.</summary>
public sealed class GenericMoveAnimationController : Component
{
    private readonly Action _walkAgain;
    private bool _isPlaying;
    private Alarm? _endAnimationWait;
    private Action<DecorativeAnimationSequenceItem>? _onArrived;

    public GenericMoveAnimationController() => _walkAgain = WalkAgain;

    public event Action<GenericMoveAnimationController>? AnimationStartedOrContinued;

    /// <summary>Never raised by a looping walk.</summary>
    public event Action<GenericMoveAnimationController>? AnimationEnded;

    [Authored] public List<AnimatorAnimationSequenceItem> AnimatorAnimationItems { get; set; } = [];
    [Authored] public required MovementAnimationSequenceItem MovementItem { get; set; }
    [Authored] public AnimatorAnimationSequenceItem? EndAnimatorAnimationItem { get; set; }
    [Authored] public bool PlayOnEnable { get; set; }
    [Authored] public bool IsLooping { get; set; }

    public Node AnimationTransform => MovementItem.Node;

    [Operation]
    public void PlayAnimation()
    {
        if (_isPlaying)
            return;
        _isPlaying = true;
        // One handler for good: a walk that is seen, hidden and seen again makes no new one.
        _onArrived ??= OnArrived;
        // A pause leaves the handler subscribed, so without this a resumed walk would run
        // OnArrived twice on one arrival.
        MovementItem.AnimationEnded -= _onArrived;
        MovementItem.AnimationEnded += _onArrived;
        ForEachWalkingStep(step => step.Play());
        AnimationStartedOrContinued?.Invoke(this);
    }

    /// <summary>Pauses. An end clip plays on.</summary>
    [Operation(Pauses = true)]
    public void StopAnimation()
    {
        _endAnimationWait?.Kill();
        ForEachWalkingStep(step => step.Pause());
        _isPlaying = false;
    }

    public void SetAnimationItems(
        IEnumerable<AnimatorAnimationSequenceItem> animatorItems, MovementAnimationSequenceItem movementItem)
    {
        // Removes the handler kept in _onArrived too, since delegates are equal when target and
        // method are. It must happen before MovementItem is replaced, while the old movement can
        // still be reached.
        MovementItem.AnimationEnded -= OnArrived;
        (AnimatorAnimationItems, MovementItem) = ([.. animatorItems], movementItem);
    }

    public void SetEndAnimation(AnimatorAnimationSequenceItem item) => EndAnimatorAnimationItem = item;

    [Operation]
    public void SetPlayOnEnable(bool playOnEnable) => PlayOnEnable = playOnEnable;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlayAnimation();
    }

    protected override void OnDisable()
    {
        // Also clears _isPlaying, without which PlayAnimation would return early on the next
        // enable.
        StopAnimation();
        ForEachWalkingStep(step => step.Stop());
        EndAnimatorAnimationItem?.Stop();
        MovementItem.AnimationEnded -= OnArrived;
    }

    private void ForEachWalkingStep(Action<DecorativeAnimationSequenceItem> action)
    {
        AnimatorAnimationItems.ForEach(action);
        action(MovementItem);
    }

    private void OnArrived(DecorativeAnimationSequenceItem movement)
    {
        ForEachWalkingStep(step => step.ResetItem());
        EndAnimatorAnimationItem?.Play();
        if (IsLooping)
        {
            (_endAnimationWait ??= new Alarm().On(this)).Set(EndAnimatorAnimationItem?.AnimationDuration ?? 0, _walkAgain);
            return;
        }

        // Cleared before the event, so that a handler can call PlayAnimation to start again.
        _isPlaying = false;
        AnimationEnded?.Invoke(this);
    }

    private void WalkAgain()
    {
        // Still set from the walk that has just ended, and PlayAnimation would do nothing.
        _isPlaying = false;
        PlayAnimation();
    }
}
