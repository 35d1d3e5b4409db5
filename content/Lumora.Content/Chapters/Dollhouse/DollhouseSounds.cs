/*
 * Writes the chapter's waltz, its ambience and its short effects as scores in a text notation,
 * where upright strokes part the bars and spaces part the steps within a bar. Tunes and chords are
 * constants, accompaniments are shared staves, and the music property joins them into sections.
 * Each sound is built once, when the class is initialised, and the same object is handed out on
 * every read. In the effects, staves of equal step counts line up: the clockwork key's four ticks
 * end just where its tinkle begins.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>A music-box waltz in G for celesta-like bells, harp and pizzicato, and the small sounds of a house of dolls.</summary>
public static class DollhouseSounds
{
    /// <summary>
    /// Eight chords stand over the eight bars of the tune, one to a bar. The last is D7, which
    /// leaves the phrase open for the answer that follows it on G.
    /// </summary>
    private const string SONG_CHORDS = "G | G | D7 | D7 | C | G | A7 | D7";
    private const string SONG = "D5 - B4 | G5 - F#5 | E5 D5 C5 | A4 - - | E5 - C5 | D5 B4 G4 | C#5 E5 G5 | F#5 - A4";

    /// <summary>
    /// The first six chords match the song's; only the ending differs, with D7 to G bringing the
    /// phrase home.
    /// </summary>
    private const string ANSWER_CHORDS = "G | G | D7 | D7 | C | G | D7 | G";
    private const string ANSWER = "D5 - B4 | G5 - B5 | A5 G5 F#5 | E5 - D5 | E5 G5 E5 | D5 - B4 | C5 A4 F#4 | G4 - -";

    /// <summary>
    /// Starts away from home on Em and ends on D7, so it can lead into the song or the answer, both
    /// of which open on G.
    /// </summary>
    private const string MIDDLE_CHORDS = "Em | Em | C | C | Am | D7 | G | D7";
    private const string MIDDLE = "B4 - E5 | G5 - F#5 | E5 - C5 | G4 - - | A4 C5 E5 | F#5 - D5 | B4 - G4 | A4 - D5";

    /// <summary>
    /// Static initialisers run in the order written, so these four staves must stay above
    /// DollhouseMusic, which reads them while it is being built.
    /// </summary>
    private static readonly Staff s_oompah = new(Pizzicato, "1 5 5", 0.55f);
    /// <summary>
    /// Rests on the first beat, which the oompah staff fills with its 1; the two are used together.
    /// </summary>
    private static readonly Staff s_harp = new(Harp, ". x x", 0.35f, -0.3f);
    /// <summary>
    /// Six steps to the bar against the oompah's three, so two fall on each beat.
    /// </summary>
    private static readonly Staff s_rolling = new(Harp, "1 3 5 8 5 3", 0.28f, 0.35f);
    private static readonly Staff s_tick = new(Woodblock, "x . .", 0.06f, 0.5f);

    /// <summary>
    /// Two bars of opening, seven sections of eight bars and two bars of close make 60 bars. The
    /// tunes return unchanged while the instruments that carry them change.
    /// </summary>
    public static SoundDesign DollhouseMusic { get; } = SoundDesign.Music(new Score(
        112, 3,
        new("G | D7", new(MusicBox, "G5 B5 D6 | F#5 A5 C6", 0.5f), s_rolling),
        new(SONG_CHORDS, new(MusicBox, SONG, 0.6f, 0.1f, 12), s_harp, s_oompah),
        new(ANSWER_CHORDS, new(MusicBox, ANSWER, 0.6f, 0.1f, 12), s_harp, s_oompah, s_tick),
        new(MIDDLE_CHORDS, new(Flute, MIDDLE, 0.45f), new(Pad, "x - -", 0.12f, -0.3f), s_rolling, s_oompah),
        new(SONG_CHORDS, new(Clarinet, SONG, 0.45f), new(MusicBox, SONG, 0.25f, 0.3f, 24), s_harp, s_oompah, s_tick),
        new(ANSWER_CHORDS, new(Flute, ANSWER, 0.45f), new(Harp, ANSWER, 0.3f, -0.3f), s_harp, s_oompah),
        new(MIDDLE_CHORDS, new(MusicBox, MIDDLE, 0.55f, 0.1f, 12), s_rolling, s_oompah, s_tick),
        new(ANSWER_CHORDS, new(Marimba, ANSWER, 0.8f, -0.1f), new(MusicBox, ANSWER, 0.25f, 0.3f, 24), s_harp, s_oompah),
        new("D7 | G", new(MusicBox, "A5 - C6 | B5 - -", 0.55f, 0, 12), new(Harp, "x - x | x - -", 0.4f), new(Pizzicato, "1 - 5 | 1 - -", 0.6f))));

    /// <summary>A clock ticking in the hall, a kettle far off, a music box winding down and soft doll voices.</summary>
    public static SoundDesign DollhouseAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "G3 | A3", 0.3f),
        new(Tick, "C6 . C6 . C6 . | C6 . C6 . C6 . | C6 . C6 . C6 . | C6 . C6 . C6 .", 0.18f, -0.4f),
        new(Murmur, "G4 . B4 . . D5 | . A4 . . | . . C5 . B4 | . . . .", 0.2f, 0.5f),
        new(MusicBox, ". | . | B6? . . D7? | . | . | . | G6? . . . | .", 0.08f, 0.6f),
        new(Chirp, ". | . | . | . | . | E7? . G7? . | . | .", 0.12f, -0.6f)) with
    { Reverb = 0.4f });

    /// <summary>A tiny squeak, for the mouse.</summary>
    public static SoundDesign PantryMouse { get; } = SoundDesign.Effect([Score.Timed(0.3f, new Staff(Chirp, "C7 E7?", 0.5f))], -26, 1.5f);

    /// <summary>A frog's croak by the pond.</summary>
    public static SoundDesign Croak { get; } = SoundDesign.Effect([Score.Timed(0.4f, new Staff(Bubble, "A3 . E3 .", 0.7f))], -24, 1);

    /// <summary>A wind-up toy's key turning, then a bright tinkle.</summary>
    public static SoundDesign ClockworkKey { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new Staff(Tick, "C6 C6 C6 C6 . .", 0.5f), new Staff(MusicBox, ". . . . G6 D7", 0.6f))], -24, 1);

    /// <summary>China chinking against china.</summary>
    public static SoundDesign ChinaClink { get; } = SoundDesign.Effect([Score.Timed(0.3f, new Staff(Bell, "A6 E7?", 0.5f))], -26, 1.5f);

    /// <summary>A rattle shaken.</summary>
    public static SoundDesign RattleShake { get; } = SoundDesign.Effect([Score.Timed(0.4f, new Staff(Shaker, "* * * *", 0.6f))], -24, 1.5f);

    /// <summary>A few notes on a toy piano.</summary>
    public static SoundDesign ToyPiano { get; } = SoundDesign.Effect([Score.Timed(0.6f, new Staff(MusicBox, "G5 B5 D6 G6", 0.6f))], -24, 1);

    /// <summary>A toy drum's roll.</summary>
    public static SoundDesign ToyDrumRoll { get; } = SoundDesign.Effect(
        [Score.Timed(0.5f, new Staff(Bongo, "C4 C4 C4 . C4 -", 0.7f), new Staff(Tick, "C6 . C6 . . .", 0.3f))], -24, 1);
}
