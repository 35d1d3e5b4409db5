namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One sliding door leaf, which moves between two markers.</summary>
public sealed class SupermarketSingleDoorDecorativeAnimationController : Component
{
    private Tween? _doorOpenTween;
    private Tween? _doorCloseTween;

    [Authored] public required Node AnimationTransform { get; init; }
    [Authored] public required Node OpenedTransform { get; init; }
    [Authored] public required Node ClosedTransform { get; init; }
    [Authored] public float AnimationDuration { get; set; }
    [Authored] public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>The sound of sliding, either way.</summary>
    [Authored] public string DoorOpenSound { get; init; } = "";

    /// <summary>The sound of falling shut.</summary>
    [Authored] public string DoorCloseSound { get; init; } = "";

    public bool IsOpened => Vector2.DistanceSquared(AnimationTransform.Position, OpenedTransform.Position) < 1e-10f;

    [Operation]
    public void SetAnimationDuration(float duration) => AnimationDuration = duration;

    [Operation]
    public void OpenDoor()
    {
        _doorOpenTween?.Kill();
        _doorOpenTween = SlideTo(OpenedTransform);
    }

    [Operation]
    public void CloseDoor()
    {
        _doorCloseTween?.Kill();
        _doorCloseTween = SlideTo(ClosedTransform).OnComplete(() => Mixer.Current.PlayAt(DoorCloseSound, AnimationTransform));
    }

    private Tween SlideTo(Node marker)
    {
        Mixer.Current.PlayAt(DoorOpenSound, AnimationTransform);
        return AnimationTransform.MoveTo(marker.Position, AnimationDuration).Eased(Ease).On(this);
    }
}
