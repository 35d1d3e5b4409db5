/*
 * Attaches two components to a pooled element: an emitter that throws stars and glints when the
 * node is enabled, and a timer that then hands the whole element back to the pool it was built
 * with.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A burst of stars where a matched tile has vanished. It returns to its pool after a second.</summary>
public sealed class StartBurstEffectUIController : Element
{
    public StartBurstEffectUIController(NodePool<StartBurstEffectUIController> pool)
    {
        Attach(new ParticleEmitter
        {
            PlayOnEnable = true,
            Style = new ParticleStyle
            {
                Sprites = [Icons.Star, Effects.Glint],
                Burst = 14,
                MostParticles = 14,
                Lifetime = (0.45f, 0.8f),
                Speed = (260, 640),
                Drag = 3.5f,
                Gravity = new Vector2(0, -500),
                Size = (28, 56),
                Spin = (-300, 300),
                SizeOverLife = Curve.Linear((0, 1), (1, 0.4f)),
            },
        });
        Attach(new Lifetime(() => pool.Despawn(this)));
    }

    private sealed class Lifetime(Action end) : Component
    {
        /// <summary>
        /// The 1 second wait outlasts the longest particle life of 0.8 seconds. Started on enabling
        /// rather than in the constructor, it runs again when a pooled burst is reused.
        /// </summary>
        protected override void OnEnable() => StartRoutine(CoroutineManager.RunDelayedCoroutine(1, end));
    }
}
