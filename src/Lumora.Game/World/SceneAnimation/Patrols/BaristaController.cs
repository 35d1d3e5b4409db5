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
    private Node[] _currentPoint = [];
    private Tween? _currentTween;

    /// <summary>Their local positions are the targets, so they belong beside the barista.</summary>
    [Authored] public List<Node> PatrolPoints { get; init; } = [];

    protected override void OnDisable() => _currentTween?.Complete(silently: true);

    protected override IEnumerator<Wait> RunCoroutine()
    {
        while (PatrolPoints.Count >= 2)
        {
            var point = PatrolPoints.PickRandomNoRepeat(_patrolPointsTemp, _currentPoint)!;
            _currentPoint = [point];
            yield return _currentTween = Node.MoveLocalAtSpeed(point.LocalPosition, SPEED);
            yield return Wait.Seconds(App.Current.Random.Range(SHORTEST_REST, LONGEST_REST));
        }
    }
}
