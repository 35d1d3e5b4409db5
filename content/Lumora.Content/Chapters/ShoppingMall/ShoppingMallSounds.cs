/*
 * Builds the mall's music, background hum and effects from short texts of notes, rhythms and
 * chords. Staffs pair an instrument with such a text, scores combine staffs, and SoundDesign wraps
 * each score in a property that is set once, when the class is initialised. Static initialisers
 * run from top to bottom, so the shared staffs have to stay above the music that reads them; below
 * it they would still be null.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>A bouncy shopping tune in F for steel pan and vibes, the hum of the mall, and its own few props.</summary>
public static class ShoppingMallSounds
{
    /// <summary>
    /// Eight bars, to match TUNE and COUNTER. Two chords between bar lines share one bar, as Am7
    /// and D7 do in the sixth.
    /// </summary>
    private const string TUNE_CHORDS = "F | Dm7 | Gm7 | C7 | F | Am7 D7 | Gm7 C7 | F";
    /// <summary>
    /// Eight bars of eight steps. The first row ends with a bar line and the last does not, so the
    /// line break itself adds no bar.
    /// </summary>
    private const string TUNE = """
        C5 . F5 A5 - G5 F5 . | A5 - C6 - A5 - . . | Bb5 A5 G5 F5 G5 - D5 . | E5 - - - C5 . . . |
        C5 . F5 A5 - G5 F5 . | A5 - C6 D6 C6 A5 F#5 . | G5 Bb5 A5 G5 E5 - G5 . | F5 - - - . . . .
        """;

    private const string TURN_CHORDS = "Bb | Bbm6 | F | D7 | Gm7 | C7 | Am7 Dm7 | Gm7 C7";
    private const string TURN = """
        D5 - F5 - Bb5 - A5 G5 | Db5 - F5 - Bb5 - . . | C5 - F5 - A5 - G5 F5 | F#5 - A5 - C6 - . . |
        Bb5 - A5 G5 F5 - D5 . | E5 F5 G5 A5 Bb5 - C6 . | A5 - G5 F5 D5 - F5 . | G5 - - - E5 - - .
        """;

    /// <summary>
    /// Fits TUNE_CHORDS only: its F#4 in bar six is the third of D7, so it is left out of the
    /// sections on TURN_CHORDS.
    /// </summary>
    private const string COUNTER = "A4 - C5 - | F4 - A4 - | Bb4 - D5 - | G4 - Bb4 - | A4 - C5 - | C5 - F#4 - | Bb4 - Bb4 - | A4 - - .";

    private static readonly Staff s_shaker = new(Shaker, "* *? * *? * *? * *!", 0.06f, 0.3f);
    private static readonly Staff s_kick = new(Kick, "x . . x . . x .", 0.35f);
    /// <summary>
    /// Written in chord degrees instead of note names, so one pattern serves each section: over F
    /// it gives F, C, the F above, and C.
    /// </summary>
    private static readonly Staff s_bass = new(Bass, "1 . 5 . 8 . 5 .", 0.7f);
    private static readonly Staff s_skank = new(Guitar, ". x . x", 0.38f, -0.35f);
    private static readonly Staff s_pad = new(Pad, "x - - -", 0.14f, 0.2f);

    /// <summary>
    /// Seven sections: a 4-bar opening, tune and turn by turns for five times 8 bars, and a 2-bar
    /// ending, 46 bars in all. A lead must have as many bars as its section's chords.
    /// </summary>
    public static SoundDesign ShoppingMallMusic { get; } = SoundDesign.Music(new Score(
        112, 4,
        new("F | Bb | F | C7", new(Marimba, "C5+F5 . A5 . | D5+Bb5 . F5 . | C5+A5 . F5 . | E5+G5 - . .", 0.9f, 0.2f), s_shaker,
            s_bass),
        new(TUNE_CHORDS, new(SteelPan, TUNE, 0.95f), s_shaker, s_kick, s_bass, s_skank),
        new(TURN_CHORDS, new(Marimba, TURN, 1f, 0.1f), s_pad, s_shaker, s_bass, s_skank),
        new(TUNE_CHORDS, new(Flute, TUNE, 0.55f), new(Pizzicato, COUNTER, 0.5f, -0.3f), s_shaker, s_kick, s_bass, s_skank),
        new(TURN_CHORDS, new(SteelPan, TURN, 0.9f), new(MusicBox, TURN, 0.22f, 0.4f, 12), s_pad, s_kick, s_bass),
        new(TUNE_CHORDS, new(SteelPan, TUNE, 0.9f), new(Flute, COUNTER, 0.35f, 0.4f, 12), s_shaker, s_kick, s_bass, s_skank),
        new("Gm7 C7 | F6", new(Marimba, "Bb5 A5 G5 E5 | F5+A5+C6 - - .", 1f), new(Guitar, "x - x - | x", 0.4f, -0.35f),
            new(Bass, "1 - 1 - | 1", 0.7f)))
    {
        Swing = 0.1f,
    });

    /// <summary>
    /// The two murmurs split their bars into 5 and 7 steps, so their voices seldom fall together.
    /// The staffs run for 2, 4, 4, 8 and 4 bars, and the shorter lengths all divide the bell's 8.
    /// </summary>
    public static SoundDesign ShoppingMallAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "F3 | G3", 0.35f),
        new(Murmur, "C4 F4 . A4 D4 | . G4 C4 . E4 | A4 . D4 F4 . | C4 G4 . . F4", 0.45f, -0.6f),
        new(Murmur, ". G4 Bb4 . E4 A4 . | D5? . F4 G4 . . C5 | . Bb4 . E4 G4 . F4 | A4 . . D5? . G4 .", 0.35f, 0.6f),
        new(Bell, ". | . | C6 A5 F5 . . . | . | . | . | . | .", 0.25f, 0.4f),
        new(Bubble, ". . C5? . | . E5? . . | . . . G5? | D5? . . .", 0.25f, -0.2f)) with
    { Reverb = 0.6f });

    /// <summary>The trolley's wheels on the zip line's cable: a whirr that the scene swells while someone rides.</summary>
    public static SoundDesign ZiplineWhirr { get; } = SoundDesign.Loop(
        Score.Timed(1.2f, new(Air, "C6 | C6", 0.6f), new(Motor, "C3 | C3", 0.35f), new(Tick, "G6 G6? G6 G6?", 0.15f)), -20);

    /// <summary>The mascot's squeaky hug.</summary>
    public static SoundDesign Squeak { get; } =
        SoundDesign.Effect([Score.Timed(0.35f, new(Spring, "E5 A5", 0.7f), new(Bubble, "A5 C6"))], -22, 1);

    /// <summary>The juggler's catch, a soft pat and a chime.</summary>
    public static SoundDesign Catch { get; } =
        SoundDesign.Effect([Score.Timed(0.3f, new(Bongo, "C4 G4", 0.6f), new(Bell, ". C6", 0.35f))], -22, 1);
}
