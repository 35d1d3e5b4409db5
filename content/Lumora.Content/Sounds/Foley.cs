/*
 * Holds the table of instruments for effects and ambiences, built once and shared like those of
 * the music. Some are noise alone, shaped by attack, release and glide; others stack partials or
 * harmonics and bend them with glide, vibrato or tremolo to suggest a voice or a machine. None
 * sets a Floor, so staves should name their notes, as "*" and chord degrees would fall on the
 * instrument's default.
 */
using static Lumora.Content.Sounds.Instrument;

namespace Lumora.Content.Sounds;

/// <summary>The instruments of effects and ambiences. The note sets how high each sounds.</summary>
public static class Foley
{
    /// <summary>Steady noise. Bars of at least a second melt into each other.</summary>
    public static Instrument Air { get; } = new() { Attack = 1, Release = 1, Noise = new(1, Focus: 0.6f) };

    /// <summary>Noise that gathers and ebbs over some seconds: a wave, a gust, a passing car.</summary>
    public static Instrument Swell { get; } =
        new() { Attack = 2.2f, Release = 2.5f, Glide = new(-9, 1.2f), Noise = new(1, 2.2f, Focus: 0.6f) };

    public static Instrument Whoosh { get; } =
        new() { Attack = 0.16f, Release = 0.25f, Glide = new(-20, 0.14f), Noise = new(1, 0.25f, Focus: 1.6f) };

    public static Instrument Hiss { get; } = new() { Attack = 0.03f, Release = 0.3f, Noise = new(1, 0.4f, Focus: 0.9f) };

    public static Instrument Chuff { get; } = new() { Attack = 0.012f, Noise = new(1, 0.07f, Focus: 0.9f) };

    /// <summary>
    /// The shortest attack and noise in this table, 0.001 and 0.009, keep it to a bare click.
    /// </summary>
    public static Instrument Tick { get; } = new() { Attack = 0.001f, Release = 0.03f, Noise = new(1, 0.009f, Focus: 2.5f) };

    /// <summary>A far-off voice with no words; several staves of it make a crowd.</summary>
    public static Instrument Murmur { get; } =
        new() { Attack = 0.15f, Release = 0.3f, Tremolo = new(4.3f, 0.7f), Glide = new(3, 0.4f), Noise = new(1, Focus: 4) };

    public static Instrument Bubble { get; } =
        new(new(1, 1, 0.04f), new(2, 0.08f, 0.02f)) { Release = 0.1f, Glide = new(-10, 0.022f) };

    /// <summary>
    /// The second partial, at 2.3, is no whole multiple of the first, so the ear hears a knock more
    /// than a note.
    /// </summary>
    public static Instrument Thud { get; } =
        new(new(1, 1, 0.05f), new(2.3f, 0.4f, 0.03f)) { Glide = new(7, 0.02f), Noise = new(0.25f, 0.015f, 4) };

    public static Instrument Spring { get; } =
        new(Harmonics(0.22f, 1, 0.4f, 0.2f)) { Glide = new(-12, 0.07f), Vibrato = new(17, 1.6f) };

    public static Instrument Chirp { get; } =
        new(new(1, 1, 0.05f), new(2, 0.04f, 0.03f)) { Attack = 0.012f, Release = 0.03f, Glide = new(6, 0.025f) };

    public static Instrument Warble { get; } =
        new(new Partial(1, 1, 0.3f)) { Attack = 0.04f, Release = 0.06f, Glide = new(-4, 0.06f), Vibrato = new(24, 1.1f) };

    /// <summary>
    /// The quick tremolo, 26 against 4.3 for Murmur, rolls an otherwise plain tone into a coo.
    /// </summary>
    public static Instrument Dove { get; } =
        new(Harmonics(0.5f, 1, 0.2f, 0.04f)) { Attack = 0.06f, Release = 0.08f, Glide = new(-2, 0.05f), Tremolo = new(26, 0.4f) };

    /// <summary>
    /// The second harmonic is stronger than the first, 1 against 0.7, so the loudest tone lies an
    /// octave above the written note: A4 at 440 Hz rings most at 880.
    /// </summary>
    public static Instrument Gull { get; } =
        new(Harmonics(0.4f, 0.7f, 1, 0.4f, 0.15f))
        { Attack = 0.05f, Release = 0.1f, Glide = new(6, 0.18f), Tremolo = new(48, 0.3f) };

    /// <summary>A nasal cry that drops: low it barks, higher it quacks.</summary>
    public static Instrument Yap { get; } = new(Harmonics(0.3f, 0.5f, 0.8f, 1, 0.9f, 0.6f, 0.45f, 0.3f, 0.15f))
    {
        Attack = 0.014f,
        Release = 0.05f,
        Glide = new(6, 0.07f),
        Tremolo = new(70, 0.35f),
        Noise = new(0.2f, 0.07f, 4),
    };

    /// <summary>
    /// The vibrato is slow and wide, 1.9 and 4 against 24 and 1.1 for Warble, so it bends the cry
    /// instead of shaking it.
    /// </summary>
    public static Instrument Mew { get; } = new(Harmonics(0.8f, 0.8f, 1, 0.7f, 0.4f, 0.2f))
    {
        Attack = 0.1f,
        Release = 0.16f,
        Glide = new(-4, 0.09f),
        Vibrato = new(1.9f, 4),
    };

    public static Instrument Horn { get; } =
        new(Harmonics(3, 1, 0.9f, 0.7f, 0.5f, 0.3f, 0.18f, 0.1f)) { Attack = 0.012f, Release = 0.04f, Glide = new(-1, 0.02f) };

    public static Instrument SteamWhistle { get; } = new(Harmonics(4, 1, 0.25f, 0.12f))
    {
        Attack = 0.08f,
        Release = 0.18f,
        Glide = new(-1.5f, 0.07f),
        Noise = new(0.18f, Ratio: 2, Focus: 3),
    };

    /// <summary>
    /// Sustained harmonics do not die away within a note, and with the same attack and release as
    /// Air, long bars can run into each other as a steady hum.
    /// </summary>
    public static Instrument Motor { get; } =
        new(Harmonics(Partial.SUSTAINED, 1, 0.8f, 0.6f, 0.3f, 0.2f, 0.1f))
        {
            Attack = 1,
            Release = 1,
            Tremolo = new(13, 0.4f),
            Noise = new(0.5f, Ratio: 4),
        };
}
