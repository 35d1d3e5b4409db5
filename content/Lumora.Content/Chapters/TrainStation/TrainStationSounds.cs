/*
 * Writes the chapter's music and effects as text scores and turns them into SoundDesign values
 * once, when the class is initialised. Bars are split by "|", and the entries in a bar share its
 * length equally, so more entries mean faster notes. The music joins tunes, chord rows and shared
 * accompaniment staves into sections; the other sounds use Score.Timed, which sets a bar's length
 * in seconds. Static initialisers run from top to bottom, so the staves must stay above the music
 * that uses them.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>A travelling tune in C for clarinet over chugging brushes, the hall, and the train.</summary>
public static class TrainStationSounds
{
    private const string ASKING_CHORDS = "C | C6 | F | C | Am | D7 | G | G7";
    /// <summary>
    /// Eight bars, one for each of ASKING_CHORDS. The F#5 in bar six belongs to the D7 there, so
    /// changing a chord means checking the tune too.
    /// </summary>
    private const string ASKING = """
        G4 A4 C5 - E5 - - - | G5 E5 A5 G5 | A5 - - - F5 - C5 D5 | E5 - - . |
        A4 B4 C5 - E5 - - - | F#5 E5 D5 A5 | G5 - D5 B4 | F5 - D5 .
        """;

    /// <summary>
    /// Bars five to seven hold two chords each, so a bar is split between them and the row still
    /// counts eight.
    /// </summary>
    private const string ANSWER_CHORDS = "C | C7 | F | Fm | C Am | Dm7 G7 | C F | C";
    private const string ANSWER = """
        G4 A4 C5 - E5 - - - | G5 E5 Bb5 G5 | A5 - - - F5 - A5 C6 | Ab5 - F5 - |
        E5 G5 C5 E5 | D5 F5 B4 D5 | C5 - E5 G5 A5 - F5 D5 | C5 - - .
        """;

    private const string BRIDGE_CHORDS = "E7 | Am | E7 | Am | D7 | G | Am7 D7 | G7";
    private const string BRIDGE = """
        B4 . E5 . G#5 - E5 . | A5 - E5 . C5 - . . | B4 . D5 . G#5 - B5 . | A5 - . . |
        A4 . D5 . F#5 - D5 . | G5 - D5 . B4 - . . | C5 E5 A5 G5 F#5 - A5 - | G5 F5 D5 B4
        """;

    /// <summary>
    /// Follows ANSWER_CHORDS: Bb4 fits the C7, Ab4 the Fm, and the single F4 in bar six belongs to
    /// both Dm7 and G7.
    /// </summary>
    private const string DESCANT = "E4 - G4 - | Bb4 - G4 - | F4 - A4 - | C5 - Ab4 - | G4 - E4 - | F4 | E4 - F4 - | E4 - - .";

    /// <summary>
    /// These staves give one-bar patterns without naming pitches, so the same ones serve sections
    /// with different chords.
    /// </summary>
    private static readonly Staff s_wheels = new(Brush, "* *? *! *? * *? *! *?", 0.075f, 0.4f);
    private static readonly Staff s_chop = new(Guitar, ". . x . . . x .", 0.45f, -0.4f);
    private static readonly Staff s_bass = new(Bass, "1 . 5 .", 0.7f);
    private static readonly Staff s_walk = new(Bass, "1 3 5 3", 0.55f);
    /// <summary>
    /// The with-expression makes a changed copy, so the plain Marimba that plays the bridge keeps
    /// its own floor.
    /// </summary>
    private static readonly Staff s_pistons = new(Marimba with { Floor = "G3" }, "1 5? 8 5?", 0.3f, 0.45f);

    /// <summary>
    /// Forty-six bars: four of introduction, five sections of eight and a close of two. Asking and
    /// answer come back after the bridge with other instruments.
    /// </summary>
    public static SoundDesign TrainStationMusic { get; } = SoundDesign.Music(new Score(
        120, 4,
        new("C | C | C6 | G7", new(Flute, ". | . | E5+A5 . E5+A5 - | D5+G5 - . .", 0.4f, 0.3f), s_wheels, s_bass, s_chop),
        new(ASKING_CHORDS, new(Clarinet, ASKING, 0.55f), s_wheels, s_chop, s_bass),
        new(ANSWER_CHORDS, new(Clarinet, ANSWER, 0.55f), s_wheels, s_chop, s_bass, s_pistons),
        new(BRIDGE_CHORDS, new(Marimba, BRIDGE, 1.1f, 0.1f), new(Pad, "x - x -", 0.16f, -0.3f), s_wheels, s_walk),
        new(ASKING_CHORDS, new(Guitar, ASKING, 0.8f, 0.1f), new(MusicBox, ASKING, 0.25f, 0.3f, 12), s_chop, s_bass, s_pistons),
        new(ANSWER_CHORDS, new(Flute, ANSWER, 0.58f), new(Clarinet, DESCANT, 0.27f, 0.4f), s_wheels, s_chop, s_walk),
        new("F G7 | C6", new(Flute, "A5 F5 D5 G5 | E5+C6 - - .", 0.5f), new(Guitar, "x - x - | x", 0.45f, -0.4f),
            new(Bass, "1 - 1 - | 1", 0.7f)))
    {
        Swing = 0.07f,
    });

    /// <summary>
    /// The longest staves have eight bars of three seconds, 24 in all; those of two and four bars
    /// fit into that evenly. Woodblock steps and bell fall in different bars, so they do not cover
    /// each other. The reverb is set on the score, before it becomes an ambience.
    /// </summary>
    public static SoundDesign TrainStationAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "G3 | A3", 0.4f),
        new(Murmur, "C4 E4 . D4 G4 | . A4 D4 . C4 | F4 . B3 E4 . | D4 G4 . . E4", 0.4f, -0.7f),
        new(Murmur, ". A4 C5 . F4 B4 . | E5? . G4 A4 . . D5 | . C5 . F4 A4 . G4 | B4 . . E5? . A4 .", 0.3f, 0.7f),
        new(Woodblock, ". | D4 C4 D4 C4 D4 C4? | D4? C4? . . . . | . | . | . | E4? D4 E4 D4 E4? D4? | .", 0.35f, -0.3f),
        new(Bell, ". | . | . | . | E5 C5 G4 . . . | . | . | .", 0.4f, 0.3f)) with
    { Reverb = 0.5f });

    /// <summary>The engine simmering at the platform.</summary>
    public static SoundDesign TrainAmbient { get; } = SoundDesign.Loop(
        Score.Timed(1.6f, new(Motor, "G1 | G1 | G1", 0.7f), new(Air, "G7", 0.1f), new(Chuff, "A5 . E5? .", 0.6f)), -31);

    /// <summary>Four seconds from stop to stop: the beats quicken and slow again as the train does.</summary>
    public static SoundDesign TrainPass { get; } = SoundDesign.Effect(
        [
            Score.Timed(
                1,
                new(SteamWhistle, "E5+G5+A5 . E5+G5+A5 - - . | . | . | .", 0.6f),
                new(Chuff, "A5! E5 A5 | E5! A5 E5 A5 E5! A5 | E5 A5 E5! A5 E5 A5 | E5 A5 E5?"),
                new(Thud, ". | G2 G2? . G2 G2? . | G2 G2? . G2 G2? . | G2? . .", 0.6f),
                new(Air, "A2 | C3 | A2 | .", 0.5f)),
        ],
        -24);

    /// <summary>
    /// One bar of 1.1 seconds. The rests in the thud's eight entries squeeze both knocks into the
    /// first quarter, and the bell follows from halfway, at 0.55.
    /// </summary>
    public static SoundDesign TrainStop { get; } =
        SoundDesign.Effect([Score.Timed(1.1f, new(Thud, "G2 D3? . . . . . ."), new(Hiss, "A7", 0.6f),
            new(Bell, ". . A5 A5?", 0.3f))], -26);
}
