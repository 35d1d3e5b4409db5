namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Moves its node between the points of a counter: each once a round, in random order, never the same twice running.
/// </summary>
public sealed class BaristaController : EndlessProp
{
    private const float SPEED = 3;
    private const float SHORTEST_REST = 2;
    private const float LONGEST_REST = 3;

    private readonly List<Node> _patrolPointsTemp = [];
    private readonly Node[] _currentPoint = new Node[1];
    private readonly Func<bool> _hasArrived;
    private Glide? _walk;

    public BaristaController() => _hasArrived = () => _walk is not { IsActive: true, IsComplete: false };

    /// <summary>Their local positions are the targets, so they belong beside the barista.</summary>
    [Authored] public List<Node> PatrolPoints { get; init; } = [];

    protected override void OnDisable() => _walk?.Complete(silently: true);

    protected override IEnumerator<Wait> RunCoroutine()
    {
        while (PatrolPoints.Count >= 2)
        {
            var point = PatrolPoints.PickRandomNoRepeat(_patrolPointsTemp, _currentPoint[0] is null ? [] : _currentPoint)!;
            _currentPoint[0] = point;
            var (from, to) = (Node.LocalPosition, point.LocalPosition);
            (_walk ??= new Glide().Eased(Ease.OutQuad).On(this)).From(Node, isLocal: true)
                .Then(to, Vector2.Distance(from, to) / SPEED).Go();
            yield return Wait.Until(_hasArrived);
            yield return Wait.Seconds(App.Current.Random.Range(SHORTEST_REST, LONGEST_REST));
        }
    }
}
