namespace Lumora.Content.Sounds;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
public sealed record Instrument(params Partial[] Partials)
{
    /// <summary>The lowest note of its accompaniments, and the note of a plain stroke.</summary>
    public string Floor { get; init; } = "C4";

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note takes to die once its written length is over.</summary>
    public float Release { get; init; } = 0.15f;

    public Noise? Noise { get; init; }

    public Glide? Glide { get; init; }

    /// <summary>A sway of pitch; its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>A sway of loudness; a depth of 1 dips to silence.</summary>
    public Wobble? Tremolo { get; init; }

    /// <summary>The delay from one note of a chord to the next.</summary>
    public float Strum { get; init; }

    /// <summary>Whole multiples of the note at the given levels. The higher ones fade sooner, as on a string.</summary>
    public static Partial[] Harmonics(float decay, params float[] levels) =>
        [.. levels.Select((level, i) => new Partial(i + 1, level, decay / (1 + 0.55f * i)))];

    /// <summary>Adds a copy of each partial slightly out of tune, which makes the tone shimmer.</summary>
    public static Partial[] Doubled(float cents, Partial[] partials) =>
        [.. partials, .. partials.Select(p => p with { Ratio = p.Ratio * MathF.Pow(2, cents / 1200), Level = p.Level * 0.6f })];
}

/// <summary>A sine at a multiple of the note's frequency. It falls to about a third in each span of its decay.</summary>
public sealed record Partial(float Ratio, float Level, float Decay = Partial.SUSTAINED)
{
    public const float SUSTAINED = 1000;
}

/// <summary>Noise around a multiple of the note's frequency. A focus of 0.5 is a wash; 20 is nearly a whistle.</summary>
public sealed record Noise(float Level, float Decay = Partial.SUSTAINED, float Ratio = 1, float Focus = 1);

/// <summary>The note starts some semitones away and slides home, two thirds of the way in the given time.</summary>
public sealed record Glide(float Semitones, float Seconds);

/// <summary>A regular sway, so many times a second.</summary>
public sealed record Wobble(float Rate, float Depth);
