namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The cross that marks a miss. It stands for a moment, fades and returns to its pool.</summary>
public sealed class StageBackgroundTapCrossController : Component
{
    private const float HOLD_SECONDS = 0.2f;
    private const float FADE_SECONDS = 0.5f;

    private static readonly AppLocal<NodePool<Node>> s_pool = new(() => new(CreateNode));

    private SpriteRenderer SpriteRenderer => field ??= Node.Get<SpriteRenderer>();

    /// <summary>Shows a cross at a point of the world, as large on screen at any zoom.</summary>
    public static void Spawn(Vector2 worldPosition)
    {
        var cross = s_pool.Value.Spawn(App.Current.Scenes.Persistent.Root);
        cross.Position = worldPosition;
        cross.LocalScale = UIManager.MasterCanvas.WorldScale * Sprite.PIXELS_PER_UNIT;
    }

    protected override void OnEnable() => StartRoutine(FadeCoroutine());

    private static Node CreateNode() => new("Tap cross")
    {
        new SpriteRenderer { Sprite = Icons.Miss, Layer = SortingLayer.Interface, Order = UIOrder.BELOW_LAYOUTS },
        new StageBackgroundTapCrossController(),
    };

    private IEnumerator<Wait> FadeCoroutine()
    {
        SpriteRenderer.Alpha = 1;
        yield return Wait.Seconds(HOLD_SECONDS);
        yield return Wait.For(
            CoroutineManager.LerpCoroutine(time => SpriteRenderer.Alpha = 1 - time, durationInSeconds: FADE_SECONDS));
        s_pool.Value.Despawn(Node);
    }
}
