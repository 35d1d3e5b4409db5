/*
 * Swings the pool's scale back and forth with a tween while a coroutine sends out a ripple every
 * WaveSpawnPeriod seconds. Ripples are copies of the template held in a node pool. Each is handed
 * that pool and returns itself when spent, so nothing here tracks live ones.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A pool whose water gently breathes, murmurs and sends out rings of ripples.</summary>
public sealed class OrnamentalPoolController : EndlessProp
{
    private static readonly Vector2 s_breath = new(-0.1f, 0.1f);

    private Tween? _breathing;

    /// <summary>Copied for each ripple; its own node stays inactive.</summary>
    [Authored] public required StandingWaterWaveController WaveTemplate { get; init; }

    [Authored] public required Node WaveSpawnContainer { get; init; }
    [Authored] public float WaveSpawnPeriod { get; init; } = 2;
    [Authored] public required Node PoolTransform { get; init; }
    [Authored] public string WaterStreamLoopSound { get; init; } = "";

    private NodePool<Node> Waves => field ??= new(WaveTemplate.CreateCopy);

    protected override void OnEnable()
    {
        base.OnEnable();
        _breathing = PoolTransform.GrowBy(s_breath, 1).Eased(Ease.Linear).BackAndForth();
        Mixer.Current.PlayAt(WaterStreamLoopSound, PoolTransform);
    }

    protected override void OnDisable() => _breathing?.Kill(complete: true);

    protected override IEnumerator<Wait> RunCoroutine()
    {
        while (true)
        {
            // A ripple takes 20 seconds to grow, so at the default period of 2 about ten are out
            // together.
            Waves.Spawn(WaveSpawnContainer).Get<StandingWaterWaveController>().Spread(Waves);
            yield return Wait.Seconds(WaveSpawnPeriod);
        }
    }
}
