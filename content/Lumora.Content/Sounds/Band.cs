/*
 * Holds the table of instruments for the music, each built once and shared by the staves that name
 * it, so a change here is heard wherever the instrument plays. Most are stacks of partials, given
 * singly or as a row of strengths through Harmonics; Shaker and Brush have none and sound by noise
 * alone. ScoreReader places chord degrees, whole chords and "*" strokes by an instrument's Floor,
 * and spreads chords by its Strum. It parses Floor at each stroke, even for named notes, so Floor
 * must be a note that Pitch.Parse accepts.
 */
using static Lumora.Content.Sounds.Instrument;

namespace Lumora.Content.Sounds;

/// <summary>The instruments that the music is written for.</summary>
public static class Band
{
    private const float HELD = Partial.SUSTAINED;

    public static Instrument Marimba { get; } = new(new(1, 1, 0.3f), new(3.98f, 0.28f, 0.07f), new(9.2f, 0.05f, 0.02f))
    {
        Release = 0.5f,
        Noise = new(0.08f, 0.006f, 2.5f),
    };

    public static Instrument MusicBox { get; } =
        new(new(1, 1, 0.65f), new(2, 0.16f, 0.4f), new(3.01f, 0.07f, 0.2f), new(6.27f, 0.09f, 0.05f))
        {
            Floor = "C5",
            Attack = 0.002f,
            Release = 1.1f,
        };

    public static Instrument Bell { get; } =
        new(Doubled(5, [new(1, 1, 0.7f), new(2.76f, 0.3f, 0.3f), new(5.4f, 0.1f, 0.12f)])) { Floor = "G5", Release = 1.4f };

    public static Instrument SteelPan { get; } =
        new(new(1, 1, 0.42f), new(2, 0.55f, 0.3f), new(2.012f, 0.25f, 0.36f), new(3, 0.22f, 0.16f), new(4.02f, 0.09f, 0.1f))
        {
            Attack = 0.008f,
            Release = 0.45f,
        };

    /// <summary>
    /// Strum delays each further key of a chord, so four keys start over 0.033 seconds. Harp copies
    /// this instrument, so Guitar must stay above it: static initialisers run from top to bottom.
    /// </summary>
    public static Instrument Guitar { get; } = new(Harmonics(0.9f, 1, 0.62f, 0.36f, 0.2f, 0.07f, 0.09f, 0.06f, 0.03f, 0.02f))
    {
        Floor = "G3",
        Attack = 0.004f,
        Release = 0.14f,
        Strum = 0.011f,
    };

    /// <summary>The guitar with its strings left to ring, for broken chords.</summary>
    public static Instrument Harp { get; } = Guitar with { Floor = "G2", Release = 0.7f };

    public static Instrument Ukulele { get; } =
        new(Harmonics(0.34f, 1, 0.5f, 0.34f, 0.14f, 0.08f, 0.04f)) { Release = 0.08f, Strum = 0.009f };

    public static Instrument Pizzicato { get; } =
        new(Harmonics(0.16f, 1, 0.6f, 0.3f, 0.16f, 0.08f)) { Floor = "A3", Attack = 0.006f, Release = 0.2f };

    public static Instrument Pad { get; } = new(Doubled(7, Harmonics(HELD, 1, 0.35f, 0.16f, 0.07f, 0.03f)))
    {
        // An "x" step puts its chord between this key, 57, and key 68, whatever the root.
        Floor = "A3",
        Attack = 0.45f,
        Release = 0.4f,
    };

    public static Instrument Flute { get; } = new(Harmonics(6, 1, 0.3f, 0.13f, 0.04f, 0.015f))
    {
        Attack = 0.05f,
        Release = 0.07f,
        Vibrato = new(5, 0.14f),
        Tremolo = new(5, 0.1f),
        Noise = new(0.03f, 0.5f, 2, 2),
    };

    /// <summary>
    /// The odd harmonics, 0.42 and 0.17, far outweigh the even ones beside them, 0.05 and 0.06,
    /// which makes the tone hollow.
    /// </summary>
    public static Instrument Clarinet { get; } = new(Harmonics(5, 1, 0.05f, 0.42f, 0.06f, 0.17f, 0.03f, 0.05f))
    {
        Attack = 0.035f,
        Release = 0.06f,
        Vibrato = new(4.6f, 0.05f),
    };

    public static Instrument Accordion { get; } =
        new(Doubled(11, Harmonics(9, 1, 0.55f, 0.45f, 0.22f, 0.16f, 0.08f, 0.05f, 0.02f)))
        {
            Floor = "G3",
            Attack = 0.03f,
            Release = 0.05f,
        };

    /// <summary>Rich in overtones, which are all that a small speaker plays of it.</summary>
    public static Instrument Bass { get; } =
        new(Harmonics(0.75f, 1, 0.65f, 0.3f, 0.13f, 0.05f)) { Floor = "A1", Attack = 0.009f, Release = 0.08f };

    /// <summary>
    /// A "*" step strikes the floor: A1 is key 33, three octaves below the A at 440, so 55 Hz.
    /// </summary>
    public static Instrument Kick { get; } = new(new Partial(1, 1, 0.07f)) { Floor = "A1", Glide = new(14, 0.018f) };

    public static Instrument Bongo { get; } =
        new(new(1, 1, 0.06f), new(1.6f, 0.3f, 0.03f)) { Glide = new(2, 0.015f), Noise = new(0.2f, 0.006f, 5) };

    public static Instrument Woodblock { get; } =
        new(new(1, 1, 0.022f), new(2.6f, 0.3f, 0.01f)) { Floor = "A5", Attack = 0.001f, Release = 0.08f };

    /// <summary>
    /// With no partials, the floor serves only to place the noise: G8 is key 115, near the top of
    /// the range.
    /// </summary>
    public static Instrument Shaker { get; } = new() { Floor = "G8", Attack = 0.012f, Noise = new(1, 0.03f, 1, 1.2f) };

    public static Instrument Brush { get; } = new() { Floor = "A7", Attack = 0.006f, Noise = new(1, 0.055f, 1, 0.6f) };
}
