namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The burst of sparkles from which the trails set out.</summary>
public sealed class ShineBoosterExplosionEffectController : MapHint<ShineBoosterExplosionEffectController>
{
    private ParticleEmitter _sparkles = null!;

    /// <summary>Recalls every burst.</summary>
    public static void ResetToDefaults() => DespawnAll();

    public void Init()
    {
        _sparkles.Scale = ScreenScale;
        _sparkles.Play();
    }

    protected override void OnCreate() => _sparkles = AddParticles(ShineParticles.Burst, order: 4);

    protected override void OnFrame()
    {
        if (!_sparkles.IsPlaying)
            Despawn();
    }
}
