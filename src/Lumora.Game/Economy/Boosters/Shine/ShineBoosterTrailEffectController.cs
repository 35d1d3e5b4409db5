/*
 * Flies a glowing head and its sparkles from the node's current position to a target. Init starts
 * one coroutine that moves the node, hides the head and finally despawns, so the caller must place
 * the node before calling Init.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A comet that leads the eye to a marked object, which may be out of view.</summary>
public sealed class ShineBoosterTrailEffectController : MapHint<ShineBoosterTrailEffectController>
{
    private const float FLIGHT_SECONDS = 2;

    private readonly Node _head = new("Head");
    private ParticleEmitter _sparkles = null!;

    /// <summary>Recalls every trail, also those still flying.</summary>
    public static void ResetToDefaults() => DespawnAll();

    public void Init(ITargetable target) => StartRoutine(FlyCoroutine(target));

    protected override void OnCreate()
    {
        _sparkles = AddParticles(ShineParticles.Trail, order: 3);
        AddGlow(Node.Add(_head), diameter: 340, order: 2);
        AddPicture(_head, Effects.Spark, order: 4).Node.LocalScale = new Vector2(2);
    }

    private IEnumerator<Wait> FlyCoroutine(ITargetable target)
    {
        var start = Node.Position;
        (_sparkles.Scale, _head.IsActive, _head.LocalScale) = (ScreenScale, true, new Vector2(ScreenScale));
        _sparkles.Play();
        for (var elapsed = 0f; elapsed < FLIGHT_SECONDS && target.IsMarked;)
        {
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
            // Reading the target's position each frame lets the flight follow a moving target.
            // After 0.5 of the 2 seconds the node is a quarter of the way; Min stops the last
            // frame from overshooting.
            Node.Position = Vector2.Lerp(start, target.Position, Math.Min(elapsed / FLIGHT_SECONDS, 1));
            _head.LocalRotation = elapsed * 180;
        }

        _head.IsActive = false;
        _sparkles.Stop();
        // Sparkles already in the air get to finish before the node goes.
        yield return Wait.Until(() => !_sparkles.IsPlaying);
        Despawn();
    }
}
