namespace Lumora.Engine.Particles;

/// <summary>
/// What an emitter gives off. Lengths are pixels, art pixels on the map and reference pixels in a canvas, so that one style
/// serves both; times are seconds and angles degrees.
/// </summary>
public sealed record ParticleStyle
{
    private static readonly Curve s_steady = Curve.Linear((0, 1));
    private static readonly Curve s_fading = Curve.Linear((0, 1), (0.6f, 1), (1, 0));

    /// <summary>Each particle takes one at random. Without any, particles are small cards, as confetti is.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>Each particle takes one at random. Without any, they are white.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public bool IsAdditive { get; init; }

    /// <summary>Particles given off at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while a round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>With <see cref="LeavesTrail"/>, a particle for every so many pixels travelled; 0 for none.</summary>
    public float Spacing { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool IsLooping { get; init; }

    /// <summary>Particles stay where they were given off instead of moving, turning and scaling with the emitter.</summary>
    public bool LeavesTrail { get; init; }

    public int MostParticles { get; init; } = 256;

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>Anticlockwise from the x axis.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>A particle's width.</summary>
    public Between Size { get; init; } = 24;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about the particle's own x axis, which makes paper flutter.</summary>
    public Between Flutter { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor over the particle's life, from time 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = s_steady;

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife { get; init; } = s_fading;
}
