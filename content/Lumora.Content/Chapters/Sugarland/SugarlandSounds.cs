/*
 * Builds the sound designs of the chapter from short text scores: one waltz, one ambience, and
 * brief effects for taps and machines. Melodies and chord rows are constants split into bars by
 * "|", and staffs pair an instrument with such a row. The music joins them into sections, so a
 * tune can return on another instrument over the same chords. A tune and its chord row must keep
 * the same number of bars. The results are static properties, built once when the class is
 * initialised.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>A music-box waltz in G, the hum of a sweet land, and the squelches, crunches and chimes of things that are tapped.</summary>
public static class SugarlandSounds
{
    /// <summary>
    /// Eight chords, one for each bar of THEME and THEME_HOME.
    /// </summary>
    private const string THEME_CHORDS = "G | G | C | G | Am | D7 | G | D7";
    private const string THEME = "B4 D5 G5 | F#5 - E5 | E5 G5 C6 | B5 - G5 | A5 C6 A5 | F#5 - D5 | G5 B5 D6 | C6 B5 A5";
    /// <summary>
    /// Shares its first five bars with THEME but closes on G5, where THEME ends on a run, C6 B5 A5,
    /// that leads onward.
    /// </summary>
    private const string THEME_HOME = "B4 D5 G5 | F#5 - E5 | E5 G5 C6 | B5 - G5 | A5 C6 A5 | F#5 A5 D6 | G5 - - | G5 . .";

    private const string BRIDGE_CHORDS = "C | G | D7 | G | C | G | A7 | D7";
    /// <summary>
    /// The C#6 in bar seven is the third of the A7 beneath it, so the two rows must change
    /// together.
    /// </summary>
    private const string BRIDGE = "E6 - C6 | D6 - B5 | A5 B5 C6 | B5 - G5 | E6 D6 C6 | B5 A5 G5 | A5 B5 C#6 | D6 - -";

    /// <summary>
    /// Turns to E minor, the relative minor of G; the D#5 in the tune's second bar is the third of
    /// B7.
    /// </summary>
    private const string SHADE_CHORDS = "Em | B7 | Em | B7 | Am | Em | Am | B7";
    private const string SHADE = "G5 - E5 | F#5 - D#5 | E5 G5 B5 | A5 - F#5 | A5 - C6 | B5 G5 E5 | C6 B5 A5 | B5 - -";

    /// <summary>
    /// One note a bar, picked from THEME_CHORDS: D5 over G, E5 over C, C5 over Am. It also runs
    /// over the eight bars of the bridge.
    /// </summary>
    private const string COUNTER = "D5 | D5 | E5 | D5 | C5 | C5 | B4 | A4";

    /// <summary>
    /// These shared staffs must stay above SugarlandMusic: static initialisers run in textual
    /// order, so a staff declared below it would still hold its default value when the score is
    /// built. The bass is written in chord degrees, so its single bar fits whatever chord a section
    /// has.
    /// </summary>
    private static readonly Staff s_waltzBass = new(Bass, "1 . 5", 0.65f);
    private static readonly Staff s_pah = new(Guitar, ". x x", 0.3f, -0.35f);
    private static readonly Staff s_plucks = new(Pizzicato, ". x x", 0.35f, 0.35f);
    private static readonly Staff s_shaker = new(Shaker, "* *? *", 0.05f, 0.4f);
    private static readonly Staff s_pad = new(Pad, "x", 0.12f, -0.2f);

    /// <summary>
    /// Eight sections, 4 + 6 × 8 + 4 = 56 bars. The closing one brings its own bass, on the first
    /// beat alone, in place of the waltz bass.
    /// </summary>
    public static SoundDesign SugarlandMusic { get; } = SoundDesign.Music(new Score(
        120, 3,
        new("G | C | D7 | G", new(MusicBox, "G5 B5 D6 | E6 C6 G5 | F#5 A5 C6 | B5 - -", 0.5f, 0.2f), s_pad),
        new(THEME_CHORDS, new(MusicBox, THEME, 0.6f, 0.1f), s_waltzBass, s_plucks),
        new(BRIDGE_CHORDS, new(Marimba, BRIDGE, 0.9f, -0.1f), new(Flute, COUNTER, 0.25f, 0.4f, 12), s_waltzBass, s_pah, s_shaker),
        new(THEME_CHORDS, new(Flute, THEME, 0.5f), new(MusicBox, THEME, 0.25f, 0.4f, 12), s_waltzBass, s_pah, s_shaker),
        new(SHADE_CHORDS, new(Clarinet, SHADE, 0.5f, -0.1f), new(Harp, "E4 G4 B4 | D#4 F#4 B4 | E4 G4 B4 | D#4 F#4 A4 | A3 C4 E4 | G3 B3 E4 | A3 C4 E4 | B3 D#4 F#4", 0.35f, 0.3f),
            s_waltzBass, s_pad),
        new(BRIDGE_CHORDS, new(MusicBox, BRIDGE, 0.55f, 0.1f), new(Pizzicato, BRIDGE, 0.3f, -0.3f, -12), s_waltzBass, s_pah,
            s_shaker),
        new(THEME_CHORDS, new(Marimba, THEME_HOME, 0.9f), new(Bell, COUNTER, 0.2f, 0.4f, 12), s_waltzBass, s_plucks),
        new("G | D7 | G | G", new(MusicBox, "D6 B5 G5 | A5 F#5 D5 | G5 - - | G4+B4+D5 - -", 0.55f),
            new(Bass, "1 . . | 1 . . | 1 . . | 1 . .", 0.65f), s_pad)));

    /// <summary>
    /// No chords here, so the voices name their own notes. The Air row has two bars against four in
    /// the others. The "with" changes the score's reverb before Ambience receives it.
    /// </summary>
    public static SoundDesign SugarlandAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "G3 | B3", 0.3f),
        new(Chirp, ". . E7 . . . | . . . . B6 . | . G7 . . . . | . . . . . .", 0.25f, 0.5f),
        new(Murmur, ". D4 . G4 . . | B4 . . . D4 . | . . G4 . . . | C4 . . E4 . .", 0.3f, -0.5f),
        new(MusicBox, ". | . | G6 D7 B6 . . . | .", 0.1f, 0.6f),
        new(Bubble, ". . . . . C5? | . . . . . . | . . G4? . . . | . . . . . .", 0.2f, -0.3f)) with
    { Reverb = 0.4f });

    /// <summary>A jelly shaken: a springy wobble and a squelch.</summary>
    public static SoundDesign JellyWobble { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Spring, "D3 . . ."), new(Bubble, ". G4 D4 ."), new(Bubble, ". . . B3?", 0.6f))], -22, 1);

    /// <summary>A bite of a biscuit.</summary>
    public static SoundDesign BiscuitCrunch { get; } = SoundDesign.Effect(
        [Score.Timed(0.3f, new(Chuff, "A7! C8? A7", 0.9f), new(Tick, "E6 . C6?", 0.4f))], -22, 1.5f);

    /// <summary>A marshmallow squeezed.</summary>
    public static SoundDesign MarshmallowSqueak { get; } = SoundDesign.Effect(
        [Score.Timed(0.35f, new(Warble, "E6 G6 . .", 0.7f), new(Bubble, ". . C5 .", 0.4f))], -24, 1.5f);

    /// <summary>A sugar bell, struck.</summary>
    public static SoundDesign SugarChime { get; } = SoundDesign.Effect(
        [Score.Timed(0.9f, new Staff(MusicBox, "G6 B6 D7 G7 . . . .", 0.8f))], -24, 1);

    /// <summary>A bee, passing close.</summary>
    public static SoundDesign BeeBuzz { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new Staff(Motor, "A4 B4 A4 G4", 0.5f))], -28, 1);

    /// <summary>The factory's mixers and belts, heard close by.</summary>
    public static SoundDesign FactoryMachines { get; } = SoundDesign.Loop(
        Score.Timed(1.2f, new(Motor, "C2 | C2", 0.35f), new(Tick, "C6 . G5 . C6 . G5? .", 0.3f), new(Chuff, ". . . . . . A6? .", 0.2f)),
        -32);
}
