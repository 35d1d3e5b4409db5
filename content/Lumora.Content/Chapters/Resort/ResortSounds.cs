/*
 * Writes the chapter's music, ambience and effects as text scores, built once when the class is
 * initialised. Bars are split by a vertical line and each is divided evenly among its entries, so
 * a tune and its chords must have the same number of bars. The tunes and accompaniment staves are
 * shared between sections, so a change to one is heard wherever it returns. ResortPlan sets the
 * ambience, while BeachStage places the surf and ties the crab and whistle sounds to taps.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Resort;

/// <summary>An easy-going tune in G for marimba and harp over a lilting bass; surf, splashes and the slide.</summary>
public static class ResortSounds
{
    /// <summary>
    /// Eight bars, one chord each, to match the eight bars of VERSE.
    /// </summary>
    private const string VERSE_CHORDS = "Gmaj7 | Em7 | Am7 | D7 | Gmaj7 | Em7 | Cmaj7 | D7";
    private const string VERSE = """
        B4 - D5 - G5 - F#5 E5 | D5 - B4 - - - . . | C5 - E5 - A5 - G5 E5 | F#5 - - - . . D5 E5 |
        F#5 - G5 - B5 - A5 G5 | E5 - D5 - B4 - . . | C5 - E5 G5 B5 - A5 G5 | A5 - - - . . . .
        """;

    /// <summary>
    /// The seventh bar holds two chords, each lasting half of it. REPLY follows them: C5 E5 A5 G5
    /// falls on Am7 and F#5 - A5 - on D7. It also takes F5 over G7, Eb5 over Cm6 and G#5 over E7,
    /// so chords and tune have to change together.
    /// </summary>
    private const string REPLY_CHORDS = "Gmaj7 | G7 | Cmaj7 | Cm6 | Bm7 | E7 | Am7 D7 | G6";
    private const string REPLY = """
        B4 - D5 - G5 - B5 - | A5 - F5 - D5 - . . | E5 - G5 - C6 - B5 A5 | G5 - Eb5 - C5 - . . |
        D5 - F#5 - A5 - B5 - | G#5 - E5 - D5 - B4 - | C5 E5 A5 G5 F#5 - A5 - | G5 - - - . . . .
        """;

    /// <summary>
    /// Three bars carry two chords. The D#5 in the sixth bar belongs to B7 and the C#5 in the
    /// seventh to A7.
    /// </summary>
    private const string BRIDGE_CHORDS = "Cmaj7 | Bm7 | Am7 | Gmaj7 | Cmaj7 | F#m7 B7 | Em7 A7 | Am7 D7";
    private const string BRIDGE = """
        E5 - - - G5 - - - | F#5 - - - D5 - - - | C5 - - - E5 - - - | D5 - - - B4 - - - |
        E5 - G5 - B5 - - - | A5 - - - D#5 - F#5 - | G5 - E5 - C#5 - E5 - | D5 - - - . . . .
        """;

    private const string HUM = "D4 - - - | E4 - - - | E4 - - - | F#4 - - - | D4 - - - | D4 - - - | E4 - - - | F#4 - - -";

    /// <summary>
    /// These staves hold a pattern of one bar, or two for the bongos, and are used under sections
    /// of eight. They must stay above ResortMusic: static initialisers run in textual order, and
    /// further down they would still be unset when the score reads them.
    /// </summary>
    private static readonly Staff s_bass = new(Bass, "1 . . 5 . . 1 .", 0.7f);
    private static readonly Staff s_walk = new(Bass, "1 . 3 . 5 . 8 .", 0.6f);
    private static readonly Staff s_strum = new(Guitar, ". x . x . x . x", 0.36f, -0.4f);
    private static readonly Staff s_pluck = new(Ukulele with { Floor = "G3" }, "x . x? x . x x? .", 0.3f, 0.45f);
    private static readonly Staff s_shaker = new(Shaker, "* *? *! *? * *? *! *?", 0.06f, 0.5f);
    private static readonly Staff s_bongos = new(Bongo, ". . D4 . . G3 . G3? | . D4? . D4 . G3 G3? .", 0.2f, -0.35f);

    /// <summary>
    /// Seven sections of 4, 8, 8, 8, 8, 8 and 2 bars, 46 in all: opening, verse, reply, bridge,
    /// verse, reply and close. The second verse and reply repeat the same tunes with other
    /// instruments, the flute and harp taking over the verse from the marimba.
    /// </summary>
    public static SoundDesign ResortMusic { get; } = SoundDesign.Music(new Score(
        98, 4,
        new("Gmaj7 | Em7 | Am7 | D7", new(Harp, "B4 D5 G5 B5 | G5 E5 B4 G4 | C5 E5 A5 C6 | A5 F#5 D5 C5", 0.7f, 0.2f), s_shaker),
        new(VERSE_CHORDS, new(Marimba, VERSE, 1.05f), s_strum, s_bass, s_shaker),
        new(REPLY_CHORDS, new(Marimba, REPLY, 1.05f), new(Flute, HUM, 0.25f, -0.3f, 12), s_strum, s_bass, s_shaker, s_bongos),
        new(BRIDGE_CHORDS, new(SteelPan, BRIDGE, 0.9f, 0.1f), new(Pad, "x - x -", 0.14f, -0.3f), s_pluck, s_walk, s_bongos),
        new(VERSE_CHORDS, new(Flute, VERSE, 0.55f, 0.15f), new(Harp, VERSE, 0.3f, -0.3f, -12), s_pluck, s_bass, s_shaker),
        new(REPLY_CHORDS, new(Marimba, REPLY, 1.0f), new(SteelPan, REPLY, 0.4f, 0.35f, 12), s_strum, s_walk, s_shaker,
            s_bongos),
        new("Am7 D7 | G6", new(Marimba, "C5 E5 A5 C6 B5 - A5 F#5 | G5+B5 - - ."), new(Harp, "x - x - | x", 0.5f, 0.3f),
            new(Bass, "1 - 5 - | 1", 0.7f)))
    {
        Swing = 0.05f,
    });

    /// <summary>Waves, far-off children in the pool, and a gull now and then.</summary>
    public static SoundDesign ResortAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "G3 | A3", 0.28f),
        new(Swell, "C5 | . | . | A4 | . | . | . | .", 0.9f, -0.6f),
        new(Swell, ". | . | G4 | . | . | B4 | . | .", 0.8f, 0.6f),
        new(Murmur, ". E5 . . G5 . | . . C5 . . . | A4 . . E5? . . | . | . G5 . . . . | . | . | .", 0.22f, 0.4f),
        new(Gull, ". | . | . | E5 - . E5 . D5 . . . . . . . . | . | . | . | .", 0.22f, -0.5f)) with
    { Reverb = 0.4f });

    /// <summary>Surf breaking on the beach, heard where it stands.</summary>
    public static SoundDesign Surf { get; } = SoundDesign.Loop(
        Score.Timed(2.2f, new(Swell, "C5 | . | A4 | .", 1.1f), new(Hiss, ". | E7? | . | D7?", 0.25f)), -24);

    /// <summary>Splashing and laughter around the pool.</summary>
    public static SoundDesign PoolSplashing { get; } = SoundDesign.Loop(
        Score.Timed(
            1.5f,
            new(Bubble, "A5 . E6? C6 . G5? | . C6? G6? . A5 D6? | F5 . E6? B5 . . | . D6 . A5? . .", 0.5f),
            new(Murmur, ". G5 . . | E5? . . A5 | . . C6? . | . . . .", 0.3f)), -27);

    /// <summary>A rider rushing into the tube.</summary>
    public static SoundDesign SlideWhoosh { get; } = SoundDesign.Effect(
        [Score.Timed(1.2f, new(Whoosh, "C6 - - .", 0.9f), new(Bubble, ". . G5 D6?", 0.5f))], -24, 1.5f);

    /// <summary>
    /// Tapped out by the hermit crab and two of the crabs at the rock pools.
    /// </summary>
    public static SoundDesign CrabClick { get; } = SoundDesign.Effect(
        [Score.Timed(0.4f, new Staff(Woodblock, "G5 E5? G5 .", 0.6f))], -26, 2);

    public static SoundDesign Whistle { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new Staff(Flute, "E6 - D6 .", 0.7f))], -26, 0.5f);
}
