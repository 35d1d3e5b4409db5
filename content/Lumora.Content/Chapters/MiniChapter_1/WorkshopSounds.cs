/*
 * Holds the workshop's music, its background ambience and two short effects, all written as note
 * text. Tunes and their chord lines are constants, the accompaniments are shared staves, and the
 * music property joins them into sections. Static initialisers run from top to bottom, so the
 * shared staves must stay above the properties that use them.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>A clockwork march in D for music box and plucked strings, in a room with a clock and a stove.</summary>
public static class WorkshopSounds
{
    /// <summary>
    /// Two bars that open both ASKING and ANSWER. The closing bar sign matters: the six bars added
    /// after it make eight, one for each bar of the chord lines.
    /// </summary>
    private const string OPENING = "F#5 A5 D6 A5 | G5 A5 G5 F#5 E5 . A4 . |";

    private const string ASKING_CHORDS = "D | A7 | D | G | D | Bm | E7 | A7";
    private const string ASKING = OPENING + """
        F#5 A5 D6 F#6 | E6 D6 B5 - G5 - . . | A5 . F#5 G5 A5 . D6 . | B5 F#5 D5 . | E5 F#5 G#5 A5 B5 . G#5 . | A5 - . .
        """;

    private const string ANSWER_CHORDS = "D | A7 | D7 | G | Em | D | Em7 A7 | D";
    private const string ANSWER = OPENING + """
        F#5 A5 C6 D6 | B5 D6 G5 . | G5 . B5 . E6 . D6 B5 | A5 F#5 D5 . | E5 F#5 G5 B5 A5 . C#6 . | D6 - . .
        """;

    private const string BRIDGE_CHORDS = "Bm | F#7 | Bm | Em | G | D | Em7 | A7";
    private const string BRIDGE = """
        B4 C#5 D5 . F#5 . D5 . | C#5 . A#4 . F#4 - . . | B4 C#5 D5 . F#5 . B5 . | G5 E5 . . |
        D5 E5 G5 . B5 . G5 . | A5 . F#5 . D5 - . . | G5 F#5 E5 D5 B4 . D5 . | C#5 . E5 . A5 - . .
        """;

    /// <summary>
    /// A copy of the music box with its own Release; the plain MusicBox is left as it was and plays
    /// the ending.
    /// </summary>
    private static readonly Instrument s_comb = MusicBox with { Release = 0.6f };
    private static readonly Staff s_clock = new(Woodblock, "A5 D5 A5 D5", 0.12f, 0.55f);
    private static readonly Staff s_plucks = new(Pizzicato, ". x . x", 0.42f, -0.4f);
    /// <summary>
    /// Numbers are steps of the bar's chord, not fixed notes: 1 and 5 are D and A over D, but A and
    /// E over A7. So one staff fits sections with different chords.
    /// </summary>
    private static readonly Staff s_bass = new(Bass, "1 . . . 5 . . .", 0.65f);
    private static readonly Staff s_gears = new(Marimba with { Floor = "G3" }, "1 5? 3 5? 1 5? 3 5?", 0.3f, -0.4f);
    private static readonly Staff s_pad = new(Pad, "x - x -", 0.14f, 0.3f);

    /// <summary>
    /// The sections have 2, 8, 8, 8, 8 and 2 bars, 36 in all. One-bar accompaniments repeat below
    /// the eight-bar tunes. In the second ANSWER the clarinet doubles the music box an octave
    /// lower.
    /// </summary>
    public static SoundDesign MiniChapter_1Music { get; } = SoundDesign.Music(new Score(
        104, 4,
        new("D | A7", s_clock, s_plucks, s_bass),
        new(ASKING_CHORDS, new(s_comb, ASKING, 0.8f), s_clock, s_plucks, s_bass),
        new(ANSWER_CHORDS, new(s_comb, ANSWER, 0.8f), s_gears, s_pad, s_bass),
        new(BRIDGE_CHORDS, new(Clarinet, BRIDGE, 0.55f, 0.15f), s_clock, s_plucks, s_bass),
        new(ANSWER_CHORDS, new(s_comb, ANSWER, 0.7f), new(Clarinet, ANSWER, 0.3f, 0.3f, -12), s_clock, s_gears, s_bass),
        new("G A7 | D", new(MusicBox, "B5 G5 E5 C#6 | D6+F#5", 0.7f), new(Pizzicato, "x . x . | x", 0.42f, -0.4f),
            new(Bass, "1 - 1 - | 1", 0.65f)))
    {
        Reverb = 0.3f,
    });

    /// <summary>
    /// The staves are 1, 2 or 4 bars long, so the whole pattern comes round after four. The higher
    /// ticks have 13 steps to a bar against the clock's 4, so the two can only fall together at the
    /// start of a bar.
    /// </summary>
    public static SoundDesign WorkshopAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        4,
        new(Air, "C3 | D3", 0.3f),
        new(Tick, "E6 B5 E6 B5", 0.3f, -0.6f),
        new(Tick, ". A7 . . F7? C8 . . . . G7? . . | C8? . . . . A7 . E7? . . . . B7 |" +
            ". . G7 . . . . D8? A7? . F7 . . | . . . B7? . . E7 . . . . C8? .", 0.25f, 0.6f),
        new(Woodblock, ". | . . . . D4 D4 D4 . . . . . | . | .", 0.5f, 0.2f)));

    public static SoundDesign WindUp { get; } =
        SoundDesign.Effect([Score.Timed(0.45f, new Staff(Tick, "C7 D7 E7 F7 G7 . . . | C7 D7 E7 F7 G7 A7 . ."))], -29, 1);

    public static SoundDesign Cuckoo { get; } =
        SoundDesign.Effect([Score.Timed(0.8f, new Staff(Flute, "A5 . F#5 - . . | A5 . F#5 - . ."))], -24);
}
