/*
 * Plays a one-shot flash with sparkles: OnCreate builds the glow and the emitter, Init starts
 * them, and OnFrame despawns the effect once the emitter has stopped. Init uses both fields, so
 * OnCreate must have run first.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The burst of sparkles from which the trails set out.</summary>
public sealed class ShineBoosterExplosionEffectController : MapHint<ShineBoosterExplosionEffectController>
{
    private const float FLASH_SECONDS = 0.6f;

    private ParticleEmitter _sparkles = null!;
    private SpriteRenderer _flash = null!;

    /// <summary>Recalls every burst.</summary>
    public static void ResetToDefaults() => DespawnAll();

    /// <summary>
    /// Alpha goes back to 1 before the fade, because a finished fade leaves it at 0.
    /// </summary>
    public void Init()
    {
        (Node.LocalScale, _flash.Alpha) = (new Vector2(ScreenScale), 1);
        _flash.FadeTo(0, FLASH_SECONDS).Eased(Ease.InQuad).On(Node);
        _sparkles.Play();
    }

    protected override void OnCreate()
    {
        _flash = AddGlow(Node, diameter: 1300, order: 2);
        _sparkles = AddParticles(ShineParticles.Burst, order: 4);
    }

    protected override void OnFrame()
    {
        if (!_sparkles.IsPlaying)
            Despawn();
    }
}
