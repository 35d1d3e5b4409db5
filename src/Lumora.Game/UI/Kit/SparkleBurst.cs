/*
 * Wraps one particle emitter that throws a burst of ten glints on unscaled time, and exposes it to
 * callers.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A few glints that fly out from its centre once, when something arrives there.</summary>
public sealed class SparkleBurst : Element
{
    public SparkleBurst()
    {
        // Floating keeps it out of the flow of a column or row, so adding it does not push the
        // siblings aside.
        IsFloating = true;
        Emitter = Attach(new ParticleEmitter
        {
            IsUnscaled = true,
            Style = new ParticleStyle
            {
                Sprites = [Effects.Glint],
                Colors = [Theme.Colors.Gold, Theme.Colors.Sunshine, Color.White],
                Burst = 10,
                Duration = 0.1f,
                Lifetime = (0.35f, 0.6f),
                Speed = (260, 480),
                Drag = 4,
                Size = (34, 64),
            },
        });
    }

    public ParticleEmitter Emitter { get; }
}
