/*
 * Layers a glow, rays and four glints, sized and placed in proportion to one size, and lets an
 * Idle component drive their motion through Animate.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Slowly turning rays, a glow and a few twinkles, to put behind a prize.</summary>
public sealed class Sunburst : Element
{
    private const float DEGREES_PER_SECOND = 9;

    /// <summary>
    /// Offsets from the centre as shares of the size: at 1300, the first glint sits at (-312, 260).
    /// </summary>
    private static readonly Vector2[] s_glintPlaces =
        [new(-0.24f, 0.2f), new(0.22f, 0.25f), new(0.33f, 0.12f), new(-0.34f, 0.1f)];

    private readonly Image _rays;
    private readonly Image[] _glints;

    /// <param name="tint">Warm sunshine unless given; white suits a cream sheet.</param>
    public Sunburst(float size, Color? tint = null)
    {
        var light = tint ?? Theme.Colors.Sunshine.WithAlpha(0.62f);
        Size = new Vector2(size);
        Add(new Image(Effects.Glow) { Color = light }.Cover(size * 0.12f));
        _rays = Add(new Image(Effects.Rays) { Color = light }.Cover());
        // The square root makes glints grow more slowly than the rays: about 52 at size 476, but
        // only 87 at 1300.
        _glints = [.. s_glintPlaces.Select(place => new Image(Effects.Glint) { Color = light.WithAlpha(1) }
            .Sized(MathF.Sqrt(size) * 2.4f).Pinned(Anchor.Center, place.X * size, place.Y * size))];
        Add(_glints);
        Attach(new Idle(Animate));
    }

    /// <summary>
    /// A full turn takes 360 / 9 = 40 seconds. Glints scale between 0.4 and 1, and the 1.9 radian
    /// step per index keeps them out of phase.
    /// </summary>
    private void Animate(float seconds)
    {
        _rays.LocalRotation = -seconds * DEGREES_PER_SECOND;
        for (var i = 0; i < _glints.Length; i++)
            _glints[i].LocalScale = new Vector2(0.7f + 0.3f * MathF.Sin(seconds * 3 + i * 1.9f));
    }
}
