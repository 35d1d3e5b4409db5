/*
 * Defines three particle styles as variations on one shared base, Glints, which gives them sprite,
 * colours, spin and a shrinking size. Each read builds a new style, and whatever a variation sets
 * replaces the base's value.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The sparkles of the Shine booster.</summary>
internal static class ShineParticles
{
    /// <summary>
    /// Replaces the base's size curve: a sparkle grows from nothing, is largest at 0.3 of its life
    /// and shrinks to nothing again.
    /// </summary>
    public static ParticleStyle Twinkle => Glints with
    {
        Rate = 9,
        IsLooping = true,
        MostParticles = 16,
        Lifetime = (0.5f, 0.9f),
        Speed = (10, 40),
        Size = (40, 72),
        SizeOverLife = Curve.Linear((0, 0), (0.3f, 1), (1, 0)),
    };

    public static ParticleStyle Trail => Glints with
    {
        Rate = 70,
        IsLooping = true,
        LeavesTrail = true,
        MostParticles = 64,
        Lifetime = (0.5f, 0.9f),
        Speed = (15, 70),
        Size = (50, 100),
    };

    public static ParticleStyle Burst => Glints with
    {
        Burst = 48,
        Duration = 0.1f,
        MostParticles = 48,
        Lifetime = (0.6f, 1.1f),
        Speed = (350, 1300),
        Drag = 3,
        Size = (90, 190),
    };

    private static ParticleStyle Glints => new()
    {
        Sprites = [Effects.Spark],
        Colors = [Color.White, Theme.Colors.Sunshine, Theme.Colors.Gold],
        Spin = (-160, 160),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.15f)),
    };
}
