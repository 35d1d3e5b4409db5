namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A step that moves a node from waypoint to waypoint.</summary>
public sealed class MovementAnimationSequenceItem : DecorativeAnimationSequenceItem
{
    private readonly Action _move;

    public MovementAnimationSequenceItem() => _move = Move;

    [Authored] public required Node AnimationTransform { get; set; }

    /// <summary>The seconds of a segment whose first waypoint names none.</summary>
    [Authored] public float Duration { get; set; }

    /// <summary>Scales the segments, not the delays.</summary>
    [Authored] public float DurationMultiplier { get; set; } = 1;

    [Authored] public List<PathInfo> PathInfos { get; set; } = [];

    public override float AnimationDuration =>
        PathInfos.Count < 2 ? Duration : StartDelay + EndDelay + PathInfos.SkipLast(1).Sum(GetPathInfoDuration);

    public bool TryContinueToPlayMovementAnimation() => TryResume();

    [Operation]
    public void PlaceOnStart()
    {
        if (PathInfos.Count > 0)
            AnimationTransform.Position = PathInfos[0].WayPoint.Position;
    }

    public void SetPathTransforms(IEnumerable<Node> nodes) => PathInfos = [.. nodes.Select(node => new PathInfo(node))];

    public void SetAnimationTransform(Node node) => AnimationTransform = node;

    public void SetDuration(float seconds) => Duration = seconds;

    public void AddWayPointReachedCallback(int index, Action callback) =>
        PathInfos.ElementAtOrDefault(index)?.OnWayPointReached.Add(callback);

    public PathInfo? GetPathInfo(Node node) => PathInfos.Find(info => info.WayPoint == node);

    public float GetPathInfoDuration(PathInfo pathInfo) =>
        (pathInfo.Duration == 0 ? Duration : pathInfo.Duration) * DurationMultiplier;

    protected override void Begin()
    {
        if (PathInfos.Count == 0)
            return;
        if (PathInfos.Count == 1)
            Log.Error("Path must have at least 2 points");
        PlaceOnStart();
        BeginAfterStartDelay(_move);
    }

    private void Move()
    {
        PlaceOnStart();

        // The phase is in place before any listener runs, so that one may pause or stop the step.
        if (PathInfos.Count > 1)
            RunPhase(BuildMovement().OnComplete(EndAfterEndDelay));
        InvokeAnimationStartedEvent();
        PathInfos[0].OnWayPointReached.Raise();
    }

    private Sequence BuildMovement()
    {
        var movement = new Sequence();
        foreach (var (from, to) in PathInfos.Zip(PathInfos.Skip(1)))
        {
            movement.Then(AnimationTransform.MoveTo(to.WayPoint.Position, GetPathInfoDuration(from))
                .Eased(Ease.Linear)
                .OnComplete(to.OnWayPointReached.Raise));
        }
        return movement;
    }

    /// <summary>A point of the path, and the seconds of the segment that starts there; 0 means the step's own duration.</summary>
    public sealed record PathInfo(Node WayPoint, float Duration = 0)
    {
        public SceneEvent OnWayPointReached { get; init; } = [];
    }
}
