namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Doors that open and close on a timetable while shoppers walk through. The cycle ends when the last has arrived.
/// </summary>
public sealed class SupermarketDoorDecorativeAnimationController : PausableProp
{
    private readonly HashSet<GenericMoveAnimationController> _finishedCharacterAnimations = [];
    private Sequence? _doorOpenCloseSequence;

    [Authored] public required SupermarketMultiDoorDecorativeAnimationController DoorAnimationController { get; init; }
    [Authored] public List<GenericMoveAnimationController> IncomingCharacterAnimations { get; init; } = [];
    [Authored] public List<GenericMoveAnimationController> OutGoingCharacterAnimations { get; init; } = [];
    [Authored] public float DoorOpenDuration { get; init; } = 2;
    [Authored] public List<DoorOpenCloseTiming> DoorOpenCloseTimingList { get; init; } = [];

    public int CharacterAnimationsCount => Walks.Count;

    private List<GenericMoveAnimationController> Walks =>
        field ??= [.. IncomingCharacterAnimations.Union(OutGoingCharacterAnimations)];

    [Operation]
    public void PlayAnimation() => StartOrResume();

    /// <summary>Pauses.</summary>
    [Operation(Pauses = true)]
    public void StopAnimation() => PauseIfRunning();

    protected override void OnCreate()
    {
        DoorAnimationController.SetAnimationDuration(DoorOpenDuration);
        Walks.ForEach(walk => walk.AnimationEnded += OnWalkEnded);
    }

    protected override void OnDestroy() => Walks.ForEach(walk => walk.AnimationEnded -= OnWalkEnded);

    protected override void OnStarted()
    {
        // The timetable is laid out once and played from its start again each cycle, so that a new cycle makes nothing.
        if (_doorOpenCloseSequence is { IsActive: true })
            _doorOpenCloseSequence.Restart();
        else
            _doorOpenCloseSequence = LayOutTimetable();
        OnResumed();
    }

    private Sequence LayOutTimetable()
    {
        var timetable = new Sequence().Keep().On(this);
        foreach (var (openTime, closeTime) in DoorOpenCloseTimingList)
        {
            timetable
                .Wait(openTime - timetable.Duration).Call(DoorAnimationController.OpenDoors)
                .Wait(closeTime - openTime).Call(DoorAnimationController.CloseDoors);
        }
        return timetable;
    }

    protected override void OnResumed()
    {
        // A loop, not a query: a prop that comes into view again makes nothing.
        foreach (var walk in Walks)
            if (!_finishedCharacterAnimations.Contains(walk))
                walk.PlayAnimation();
        _doorOpenCloseSequence?.Resume();
    }

    protected override void OnPaused()
    {
        Walks.ForEach(walk => walk.StopAnimation());
        _doorOpenCloseSequence?.Pause();
    }

    protected override void OnAborted()
    {
        _finishedCharacterAnimations.Clear();
        _doorOpenCloseSequence?.Rewind();
    }

    private void OnWalkEnded(GenericMoveAnimationController walk)
    {
        _finishedCharacterAnimations.Add(walk);
        if (_finishedCharacterAnimations.Count < CharacterAnimationsCount)
            return;
        Abort();
        DoorAnimationController.CloseDoors();
    }

    /// <summary>Seconds from the start of the cycle.</summary>
    public readonly record struct DoorOpenCloseTiming(float OpenTime, float CloseTime);
}
