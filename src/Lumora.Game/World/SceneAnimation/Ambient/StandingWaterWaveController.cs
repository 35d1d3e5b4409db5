namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One ripple: it grows from nothing to four times its picture, fading out half-way.</summary>
public sealed class StandingWaterWaveController : Component
{
    private const float FULL_SCALE = 4;
    private const float GROW_SECONDS = 20;
    private const float FADE_SECONDS = 10;

    private Sequence? _sequence;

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
        (Node.LocalScale, SpriteRenderer.Color) = (Vector2.Zero, Color.White);
        _sequence = new Sequence()
            .Then(Node.ScaleTo(FULL_SCALE, GROW_SECONDS))
            .With(SpriteRenderer.FadeTo(0, FADE_SECONDS))
            .OnComplete(() => pool.Despawn(Node));
    }

    // A ripple that is cut short must not stand frozen when its pond is shown again.
    protected override void OnDisable() => _sequence?.Kill(complete: !IsDestroyed);
}
