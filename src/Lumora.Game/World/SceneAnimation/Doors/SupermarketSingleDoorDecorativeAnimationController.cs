namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One sliding door leaf, which moves between two markers.</summary>
public sealed class SupermarketSingleDoorDecorativeAnimationController : Component
{
    // One glide for both ways, laid out again from where the leaf stands at each swing, so that a swing makes nothing. A
    // swing that overtakes another takes the leaf from where it is, and the one overtaken does not sound its end.
    private Glide? _slide;
    private Action? _fallShut;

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
    public void OpenDoor() => SlideTo(OpenedTransform, arrived: null);

    [Operation]
    public void CloseDoor() =>
        SlideTo(ClosedTransform, _fallShut ??= () => Mixer.Current.PlayAt(DoorCloseSound, AnimationTransform));

    private void SlideTo(Node marker, Action? arrived)
    {
        Mixer.Current.PlayAt(DoorOpenSound, AnimationTransform);
        _slide ??= new Glide().Eased(Ease).On(this);
        _slide.From(AnimationTransform).Then(marker.Position, AnimationDuration).Go(arrived);
    }
}
