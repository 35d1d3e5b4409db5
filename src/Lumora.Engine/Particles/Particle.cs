/*
 * Holds one particle's state and works out its motion and look. The constructor draws the random
 * traits once, while gravity, drag and the curves over life are read from the style passed to each
 * call, so a changed style also affects living particles. The emitter advances a particle, drops
 * it if its age has reached its lifetime, and only then asks for its bounds.
 */
namespace Lumora.Engine.Particles;

/// <summary>One speck of an emitter, measured in pixels of the space that it lives in.</summary>
internal struct Particle
{
    private const float CARD_ASPECT = 0.6f;

    private readonly Sprite? _sprite;
    private readonly Color _color;
    /// <summary>
    /// In seconds; the constructor keeps it above zero, so that age over lifetime is not 0 / 0 at
    /// birth.
    /// </summary>
    private readonly float _lifetime;
    private readonly float _scale;
    private readonly float _size;
    private readonly float _rotation;
    private readonly float _spin;
    private readonly float _flutter;
    private Vector2 _position;
    private Vector2 _velocity;
    private float _age;

    public Particle(ParticleStyle style, Vector2 position, float scale, Random random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
        (_position, _velocity, _scale) = (position, new Vector2(cos, sin) * style.Speed.Draw(random) * scale, scale);
        _sprite = style.Sprites.Count > 0 ? style.Sprites[random.Next(style.Sprites.Count)] : null;
        _color = style.Colors.Count > 0 ? style.Colors[random.Next(style.Colors.Count)] : Color.White;
        (_lifetime, _size) = (Math.Max(style.Lifetime.Draw(random), float.Epsilon), style.Size.Draw(random) * scale);
        (_rotation, _spin, _flutter) = (style.Rotation.Draw(random), style.Spin.Draw(random), style.Flutter.Draw(random));
    }

    public readonly bool IsAlive => _age < _lifetime;

    /// <summary>
    /// A square as wide as the area's diagonal, which holds it at any rotation: 30 by 40 gives 50
    /// by 50.
    /// </summary>
    public readonly Rect Bounds(ParticleStyle style) => Rect.FromCenter(_position, new Vector2(Area(style).Size.Length()));

    public void Advance(ParticleStyle style, float seconds)
    {
        _age += seconds;
        // The exponential keeps positive drag from reversing the velocity, however long the frame.
        _velocity = (_velocity + style.Gravity * _scale * seconds) * MathF.Exp(-style.Drag * seconds);
        _position += _velocity * seconds;
    }

    public readonly void Draw(Painter painter, ParticleStyle style, in Matrix3x2 pixelsToWorld)
    {
        // Squashes before rotating, so the flip follows the particle's own axis: a flutter of 0.5
        // is edge-on after half a second.
        var pose = Matrix3x2.CreateScale(1, MathF.Cos(_flutter * _age * MathF.Tau))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation + _spin * _age));
        pose.Translation = _position;
        painter.Transform = pose * pixelsToWorld;

        var color = _color.WithAlpha(_color.A * style.AlphaOverLife.Evaluate(_age / _lifetime));
        if (_sprite is null)
            painter.Fill(Area(style), color, _size / 8);
        else
            painter.DrawSprite(_sprite, Area(style), color, style.IsAdditive);
    }

    private readonly Rect Area(ParticleStyle style)
    {
        // Centred on zero because the pose carries the position.
        var width = _size * style.SizeOverLife.Evaluate(_age / _lifetime);
        return Rect.FromCenter(
            default, new Vector2(width, width * (_sprite is null ? CARD_ASPECT : _sprite.Size.Y / _sprite.Size.X)));
    }
}
