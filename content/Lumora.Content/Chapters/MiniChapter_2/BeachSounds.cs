/*
 * Holds the beach's music, its ambience of waves and gulls, and a single gull's cry, all as note
 * text. Three tunes with their chord lines are combined with shared accompaniment staves into the
 * sections of one score. The staves must stay declared above the properties, because static
 * initialisers run in the order of the text.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>A lazy calypso in B flat for steel pan and ukulele, over waves and gulls.</summary>
public static class BeachSounds
{
    private const string ASKING_CHORDS = "Bb | Eb | F7 | Bb | Gm | Cm7 | F7 | F7";
    /// <summary>
    /// Eight bars for eight chords. The last bar opens with a hold, which carries on the F5 that
    /// ends bar seven, so these two bars must stay next to each other.
    /// </summary>
    private const string ASKING = """
        D5 - - F5 - - Bb5 - | G5 - - Eb5 - - G5 - | F5 - Eb5 C5 - A4 - C5 | D5 - . . |
        D5 - - G5 - - Bb5 - | G5 - - Eb5 - - C5 - | A4 - C5 Eb5 - G5 - F5 | - - . .
        """;

    private const string ANSWER_CHORDS = "Bb | Bb7 | Eb | Ebm | Bb Gm | Cm7 F7 | Bb Eb | Bb";
    /// <summary>
    /// The tune follows its chords closely: Ab5 in bar two is the seventh of Bb7, and Gb5 in bar
    /// four is the minor third of Ebm. Change a chord and its bar of the tune together.
    /// </summary>
    private const string ANSWER = """
        D5 - - F5 - - Bb5 - | Ab5 - - F5 - - D5 - | Eb5 - G5 Bb5 - C6 - Bb5 | Gb5 - Eb5 . |
        F5 - - D5 - - G5 - | Eb5 - - C5 - - A4 - | Bb4 - D5 F5 G5 - Eb5 C5 | Bb4 - . .
        """;

    private const string BRIDGE_CHORDS = "Ebmaj7 | Dm7 | Cm7 | Bbmaj7 | Ebmaj7 | Dm7 G7 | Cm7 | F7";
    private const string BRIDGE = """
        G5 - - - - - F5 G5 | A5 - - F5 - - - - | Eb5 - - - - - D5 Eb5 | F5 - - D5 - - - - |
        G5 - Bb5 D6 | C6 - - A5 B5 - G5 - | G5 - - Eb5 - - C5 D5 | Eb5 - C5 .
        """;

    private static readonly Staff s_strum = new(Ukulele with { Floor = "Bb3" }, "x - x x? - x? x x?", 0.36f, -0.45f);
    private static readonly Staff s_bass = new(Bass, "1 - - 5 - . 1 .", 0.68f);
    private static readonly Staff s_shaker = new(Shaker, "* *? * *? * *? *! *?", 0.055f, 0.55f);
    /// <summary>
    /// A pattern of two bars, so it fits evenly into the eight-bar sections.
    /// </summary>
    private static readonly Staff s_bongos = new(Bongo, ". . F4 . . . Bb3 Bb3? | . . F4 F4? . F4? Bb3 .", 0.22f, 0.4f);
    private static readonly Staff s_kick = new(Kick, "* . *? .", 0.25f);

    /// <summary>
    /// The sections have 2, 8, 8, 8, 8, 8 and 2 bars, 44 in all. ASKING returns on the marimba in
    /// place of the steel pan, and in the last ANSWER the marimba doubles the pan an octave lower.
    /// </summary>
    public static SoundDesign MiniChapter_2Music { get; } = SoundDesign.Music(new Score(
        116, 4,
        new("Bb | Eb F7", s_strum, s_shaker),
        new(ASKING_CHORDS, new(SteelPan, ASKING), s_strum, s_bass, s_shaker),
        new(ANSWER_CHORDS, new(SteelPan, ANSWER), s_strum, s_bass, s_shaker, s_bongos, s_kick),
        new(BRIDGE_CHORDS, new(Flute, BRIDGE, 0.56f, 0.15f), new(Guitar, "x - - x - - x -", 0.4f, -0.4f),
            new(Pad, "x - x -", 0.13f, 0.3f), s_bass, s_bongos),
        new(ASKING_CHORDS, new(Marimba, ASKING, 1.1f, 0.1f), s_strum, s_bass, s_bongos),
        new(ANSWER_CHORDS, new(SteelPan, ANSWER, 0.9f), new(Marimba, ANSWER, 0.45f, 0.35f, -12), s_strum, s_bass, s_shaker,
            s_bongos, s_kick),
        new("Eb F7 | Bb6", new(SteelPan, "G5 - Eb5 F5 - A5 - . | D5+Bb5"), new(Guitar, "x - x - | x", 0.42f, -0.4f),
            new(Bass, "1 - 1 - | 1", 0.68f))));

    /// <summary>
    /// The longest staves have eight bars and the others two or four, so the whole comes round
    /// after eight. The two pitched swells take turns, on bars one and five and on bars three and
    /// seven, one to each side.
    /// </summary>
    public static SoundDesign BeachAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "G3 | A3", 0.3f),
        new(Swell, "C5 | . | . | . | A4 | . | . | .", 1, -0.5f),
        new(Swell, ". | . | G4 | . | . | . | B4 | .", 1, 0.5f),
        new(Swell, ". * | - . | . * | - .", 0.22f, Transpose: 38),
        new(Gull, ". | E5 - . E5 . D5 . . . . . . . . | . | . | . | . . . . . . F5 - - . E5 . . . | . | .", 0.25f, 0.6f)));

    public static SoundDesign Seagull { get; } =
        SoundDesign.Effect([Score.Timed(1.1f, new Staff(Gull, "F5 - - . E5 . E5? ."))], -26, 1.5f);
}
