namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One ripple: it grows from nothing to four times its picture, fading out half-way. A pool sends one out every few seconds
/// for as long as its stage is open, so the ripple plays itself frame by frame and allocates nothing.
/// </summary>
public sealed class StandingWaterWaveController : Component
{
    private const float FULL_SCALE = 4;
    private const float GROW_SECONDS = 20;
    private const float FADE_SECONDS = 10;

    private NodePool<Node>? _pool;
    private float _age;

    [Authored] public required SpriteRenderer SpriteRenderer { get; init; }

    public Node CreateCopy()
    {
        var source = SpriteRenderer;
        var copy = new SpriteRenderer
        {
            Sprite = source.Sprite,
            Layer = source.Layer,
            Order = source.Order,
            IsAdditive = source.IsAdditive,
        };
        return new Node(Node.Name) { copy, new StandingWaterWaveController { SpriteRenderer = copy } };
    }

    /// <summary>Plays the ripple, then returns it to its pool.</summary>
    public void Spread(NodePool<Node> pool)
    {
        (_pool, _age) = (pool, 0);
        SpriteRenderer.Color = Color.White;
        Show();
    }

    protected override void OnFrame()
    {
        if (_pool is null)
            return;

        _age += Clock.Delta;
        Show();
        if (_age >= GROW_SECONDS)
            ReturnToPool();
    }

    // A ripple that is cut short must not stand frozen when its pond is shown again.
    protected override void OnDisable()
    {
        if (_pool is null || IsDestroyed)
            return;

        _age = GROW_SECONDS;
        Show();
        ReturnToPool();
    }

    private void Show()
    {
        Node.LocalScale = new Vector2(FULL_SCALE * Ease.OutQuad.Evaluate(_age / GROW_SECONDS));
        SpriteRenderer.Alpha = 1 - Ease.OutQuad.Evaluate(_age / FADE_SECONDS);
    }

    // Forgets the pool first: despawning switches the node off, which comes back here.
    private void ReturnToPool()
    {
        var pool = _pool!;
        _pool = null;
        pool.Despawn(Node);
    }
}
