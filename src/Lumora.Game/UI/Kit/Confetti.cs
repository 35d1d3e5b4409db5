/*
 * Pins two particle emitters to the left and right edges of the area it covers and throws paper
 * inwards from both, either when they are enabled or together through Burst.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Paper thrown up from both sides of the screen, which flutters down and is gone.</summary>
public sealed class Confetti : Element
{
    private readonly ParticleEmitter[] _cannons;

    /// <param name="burstsOnShow">Whether it bursts by itself each time its screen appears.</param>
    public Confetti(bool burstsOnShow = true)
    {
        this.Cover();
        // The two angle ranges mirror each other about straight up: 180 - 45 = 135 and 180 - 85 =
        // 95.
        _cannons = [Cannon(new Anchor(0, 0.3f), (45, 85), burstsOnShow), Cannon(new Anchor(1, 0.3f), (95, 135), burstsOnShow)];
    }

    public void Burst() => Array.ForEach(_cannons, cannon => cannon.Play());

    /// <summary>
    /// The empty pinned element sets where the paper starts. Unscaled time keeps it moving while
    /// game time is slowed or stopped.
    /// </summary>
    private ParticleEmitter Cannon(Anchor place, Between direction, bool playOnEnable) =>
        Add(new Element().Pinned(place)).Attach(new ParticleEmitter
        {
            PlayOnEnable = playOnEnable,
            IsUnscaled = true,
            Style = new ParticleStyle
            {
                Sprites = [Effects.ConfettiStrip, Effects.ConfettiStrip, Effects.ConfettiStar, Effects.ConfettiCurl],
                Colors = Theme.Colors.Confetti,
                Burst = 48,
                Lifetime = (3, 4.5f),
                Direction = direction,
                Speed = (1300, 4000),
                Drag = 2.6f,
                Gravity = new Vector2(0, -750),
                Size = (26, 44),
                Rotation = (0, 360),
                Spin = (-200, 200),
                Flutter = (0.5f, 1.4f),
            },
        });
}
