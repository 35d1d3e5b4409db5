namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A step that moves a node from waypoint to waypoint.</summary>
public sealed class MovementAnimationSequenceItem : DecorativeAnimationSequenceItem
{
    private readonly Action _move;
    private readonly List<(SceneEvent? Event, Action? Raise)> _raisers = [];
    private Glide? _movement;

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
            RunPhase(LayOutMovement().Go(EndAfterEndDelay));
        InvokeAnimationStartedEvent();
        PathInfos[0].OnWayPointReached.Raise();
    }

    /// <summary>The way as the waypoints stand now, since they may move between one pass and the next.</summary>
    private Glide LayOutMovement()
    {
        var movement = (_movement ??= new Glide()).From(AnimationTransform);
        for (var i = 1; i < PathInfos.Count; i++)
        {
            var (from, to) = (PathInfos[i - 1], PathInfos[i]);
            movement.Then(to.WayPoint.Position, GetPathInfoDuration(from), RaiserOf(i, to.OnWayPointReached));
        }
        return movement;
    }

    /// <summary>Made once for each waypoint's event, so that a pass hands the movement no new handler.</summary>
    private Action RaiserOf(int index, SceneEvent reached)
    {
        while (_raisers.Count <= index)
            _raisers.Add((null, null));
        if (_raisers[index] is not ({ } known, { } raise) || known != reached)
            _raisers[index] = (reached, raise = reached.Raise);
        return raise;
    }

    /// <summary>A point of the path, and the seconds of the segment that starts there; 0 means the step's own duration.</summary>
    public sealed record PathInfo(Node WayPoint, float Duration = 0)
    {
        public SceneEvent OnWayPointReached { get; init; } = [];
    }
}
