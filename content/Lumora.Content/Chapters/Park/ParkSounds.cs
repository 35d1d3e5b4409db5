/*
 * Writes the park's music and its background birdsong as text scores. A bar line separates bars,
 * and a section pairs a chord line with staffs that play over it. The verses and the bridge are
 * eight bars long in both chords and tune, so a bar added to one must be added to the other. The
 * accompaniment staffs hold one or two bars and are shared between sections.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Park;

/// <summary>A stroll in G for marimba and flute, over birds and a breeze.</summary>
public static class ParkSounds
{
    /// <summary>
    /// Three bars, closed by a bar line so that the text joined on starts a fresh bar; the five
    /// bars that follow in ASKING and ANSWER make eight.
    /// </summary>
    private const string OPENING = "D5 - B4 D5 G5 - . G5 | A5 G5 E5 - C5 - . . | D5 - B4 D5 G5 - A5 B5 |";

    private const string ASKING_CHORDS = "G | C | G | D | Em | C | Am7 | D7";
    private const string ASKING = OPENING + """
        A5 - - - . . F#5 A5 | G5 - E5 G5 B5 - G5 - | E5 - C5 E5 G5 - E5 - | C5 E5 A5 G5 | F#5 E5 D5 .
        """;

    /// <summary>
    /// The tune follows these changes: D#5 falls in the B7 bar and Eb5 on the turn from C to Cm, so
    /// alter chords and notes together.
    /// </summary>
    private const string ANSWER_CHORDS = "G | C | G | B7 | Em | C Cm | G D7 | G";
    private const string ANSWER = OPENING + """
        A5 - F#5 - D#5 - . F#5 | G5 - E5 G5 B5 - G5 - | E5 G5 Eb5 C5 | B4 D5 A4 F#5 | G5 - . .
        """;

    private const string BRIDGE_CHORDS = "C | D | Bm | Em | Am7 | D | G E7 | Am7 D7";
    private const string BRIDGE = """
        E5 - G5 C6 | A5 - F#5 - | D5 - F#5 B5 | G5 - E5 - |
        C5 - E5 - G5 - A5 B5 | A5 - - - D5 - E5 F#5 | G5 B5 G#5 E5 | A5 E5 F#5 .
        """;

    private const string DESCANT = "B4 | C5 - G4 - | B4 - G4 - | F#4 - A4 - | G4 - B4 - | G4 | G4 - F#4 A4 | B4 - - .";

    /// <summary>
    /// Static initializers run from top to bottom, so these staffs must stay above ParkMusic, which
    /// would otherwise read them as null.
    /// </summary>
    private static readonly Staff s_strum = new(Guitar, ". . x - . . x x?", 0.42f, -0.4f);
    private static readonly Staff s_bass = new(Bass, "1 . 5 . | 1 . 1 5?", 0.7f);
    private static readonly Staff s_shaker = new(Shaker, "*? *? * *? *? *? * *?", 0.06f, 0.5f);
    private static readonly Staff s_ripple = new(Marimba with { Floor = "G3" }, "1 5? 8 5? 10 5? 8 5?", 0.38f, -0.35f);
    private static readonly Staff s_pad = new(Pad, "x - x -", 0.15f, 0.35f);

    public static SoundDesign ParkMusic { get; } = SoundDesign.Music(new Score(
        108, 4,
        new("G | C D7", s_strum, s_bass),
        new(ASKING_CHORDS, new(Marimba, ASKING, 1.1f, 0.1f), s_strum, s_bass),
        new(ANSWER_CHORDS, new(Marimba, ANSWER, 1.1f, 0.1f), s_strum, s_bass, s_shaker, s_pad),
        new(BRIDGE_CHORDS, new(Flute, BRIDGE, 0.58f, 0.15f), s_ripple, s_bass, s_pad),
        new(ASKING_CHORDS, new(Flute, ASKING, 0.55f, 0.15f), new(MusicBox, ". . . . | . 8? 5? 3?", 0.4f, 0.5f), s_strum, s_bass,
            s_shaker),
        new(ANSWER_CHORDS, new(Marimba, ANSWER, 1.1f, 0.1f), new(Clarinet, DESCANT, 0.27f, 0.4f), s_strum, s_bass, s_shaker),
        new("C D7 | G", new(Marimba, "E5 G5 F#5 A5 | G5+B5"), new(Guitar, "x - x - | x", 0.45f, -0.4f),
            new(Bass, "1 - 1 - | 1", 0.7f)))
    {
        Swing = 0.1f,
    });

    /// <summary>
    /// Eight bars in all, with the two-bar Air staffs fitting four times. Chirp calls in bars 1, 4
    /// and 7, Warble in 2, 5 and 8 and Dove in 3, so the birds take turns.
    /// </summary>
    public static SoundDesign ParkAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "C5 | D5", 0.22f, -0.7f),
        new(Air, "E5 | B4", 0.22f, 0.7f),
        new(Swell, ". | A6 | . | . | . | F6 | . | .", 0.22f, 0.2f),
        new(Chirp, "E7 E7 G7 . . . . . . . . . . . . . . . . . | . | . |" +
            ". . . . . . . . G7 E7 . G7 E7 C7 . . . . . . | . | . |" +
            "A7 A7? A7? . . . . . . . . . . . . . . . . . | .", 0.7f, -0.6f),
        new(Warble, ". | . . . . . . D7 . F7 - . . . . | . | . | . . E7 - . C7 . . . . . . . . | . | . |" +
            ". . . . G7? . D7? . . . . . . .", 0.45f, 0.6f),
        new(Dove, ". | . | G4 . A4 - . F4 . . . . . . . . . . | . | . | . | . | .", 0.3f, 0.3f)));
}
