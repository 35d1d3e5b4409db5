/*
 * Writes the chapter's music, ambience and effects as text notation, which Score and Staff turn
 * into sound designs. Bars are parted by bar lines and slots by spaces; tunes and their chords are
 * kept as paired constants, and the accompaniment staves are shared between sections. Static
 * initialisers run from top to bottom, so the staves must stay above the music that uses them.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>A sleigh-bell waltz in G for music box and flute, the valley's wind, and the village's own noises.</summary>
public static class WinterHavenSounds
{
    /// <summary>
    /// Eight bars, like the tune below, and the two must stay equal in length. The seventh bar
    /// holds two chords, which the tune follows with G4 and then A4.
    /// </summary>
    private const string WALTZ_CHORDS = "G | D7 | G | C | G | D7 | Em A7 | D";
    private const string WALTZ = "D5 - B4 | A4 - F#4 | G4 B4 D5 | E5 - - | D5 - B4 | A4 G4 F#4 | G4 - A4 | F#4 - -";

    /// <summary>
    /// The answer to the waltz: it starts alike but closes on G, where the waltz stops on D and
    /// asks to go on.
    /// </summary>
    private const string TURN_CHORDS = "G | D7 | G | C | C Cm | G E7 | Am D7 | G";
    private const string TURN = "D5 - B4 | A4 - F#4 | G4 B4 D5 | G5 - - | E5 - C5 | D5 - B4 | C5 B4 A4 | G4 - -";

    /// <summary>
    /// The contrasting part, in E minor. It ends on B7, which leads back to Em when the section is
    /// played twice running.
    /// </summary>
    private const string SNOWFALL_CHORDS = "Em | B7 | Em | Em | Am | D7 | G | B7";
    private const string SNOWFALL = "G4 B4 E5 | F#5 - D#5 | E5 - B4 | G4 - - | A4 C5 E5 | D5 - C5 | B4 - D5 | F#4 - -";

    /// <summary>
    /// Fits WALTZ_CHORDS only: its C#6 in bar seven belongs to the A7 there and would clash
    /// elsewhere.
    /// </summary>
    private const string DESCANT = "B5 - - | C6 - - | B5 - - | G5 - - | B5 - - | C6 - A5 | B5 - C#6 | D6 - -";

    /// <summary>
    /// Chord steps, not fixed notes, so the same root and fifth can go under any of the chord
    /// lists. The two bars repeat to fill a section, as the one-bar patterns below do.
    /// </summary>
    private static readonly Staff s_bass = new(Pizzicato, "1 . . | 5 . .", 0.7f);
    private static readonly Staff s_strum = new(Guitar, ". x x", 0.32f, -0.35f);
    private static readonly Staff s_sleigh = new(Shaker, "x x x", 0.06f, 0.4f);
    private static readonly Staff s_pad = new(Pad, "x - -", 0.15f, 0.2f);

    /// <summary>
    /// The 3 matches the three slots in a bar of the tunes. The form is a two-bar opening, waltz,
    /// turn, waltz, snowfall twice, waltz, turn and a two-bar close: 60 bars in all. A returning
    /// tune changes instrument or gains a second voice, so the repeats don't sound the same.
    /// </summary>
    public static SoundDesign WinterHavenMusic { get; } = SoundDesign.Music(new Score(
        126, 3,
        new("G | D7", new(Bell, "D6 - B5 | A5 - F#5", 0.35f, 0.3f), s_bass, s_sleigh),
        new(WALTZ_CHORDS, new(MusicBox, WALTZ, 0.9f, 0.1f), s_bass, s_strum, s_sleigh),
        new(TURN_CHORDS, new(MusicBox, TURN, 0.9f, 0.1f), s_bass, s_strum, s_sleigh, s_pad),
        new(WALTZ_CHORDS, new(Flute, WALTZ, 0.55f), new(Bell, DESCANT, 0.22f, 0.4f), s_bass, s_strum, s_sleigh),
        new(SNOWFALL_CHORDS, new(Harp, SNOWFALL, 0.8f, -0.1f), s_pad, new(Pizzicato, "1 . 5 | 1 . .", 0.6f)),
        new(SNOWFALL_CHORDS, new(Clarinet, SNOWFALL, 0.5f), new(Harp, ". x x", 0.3f, 0.3f), s_bass, s_sleigh),
        new(WALTZ_CHORDS, new(MusicBox, WALTZ, 0.8f, 0.1f, 12), new(Flute, WALTZ, 0.35f), s_bass, s_strum, s_sleigh),
        new(TURN_CHORDS, new(Flute, TURN, 0.55f), new(MusicBox, TURN, 0.4f, 0.3f, 12), s_bass, s_strum, s_sleigh, s_pad),
        new("C D7 | G", new(MusicBox, "E5 C5 A4 | G4+B4+D5 - .", 0.9f), new(Bell, ". | G5 - .", 0.4f),
            new(Pizzicato, "1 . 5 | 1 . .", 0.7f))));

    /// <summary>
    /// The air and murmur have four bars and the other staves eight, mostly rests, so the wind,
    /// birds and bells come up only now and then. A bar's slots share its time, which lets five
    /// bell slots sit beside three of wind. The with expression makes a copy of the score that
    /// differs only in its reverb.
    /// </summary>
    public static SoundDesign WinterHavenAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "E3 | F#3 | D3 | E3", 0.5f),
        new(Whoosh, ". | . | A5? . . | . | . | C6? . . | . | .", 0.2f, 0.5f),
        new(Murmur, "C4 . E4 . | . D4 . G4 | . . | C4 E4 . .", 0.2f, -0.6f),
        new(Chirp, ". | . | . | G6 . A6? . | . | . | . | .", 0.25f, 0.6f),
        new(Bell, ". | . | . | . | . | G5 . D5 . B4 | . | .", 0.25f, -0.2f)) with
    { Reverb = 0.6f });

    /// <summary>A snowball bursting on a coat.</summary>
    public static SoundDesign SnowBallHit { get; } = SoundDesign.Effect(
        [Score.Timed(0.3f, new(Thud, "A2 ."), new(Chuff, "C8! A7? . ."), new(Hiss, ". C8?", 0.3f))], -23, 2);

    /// <summary>A shovel scraping under the snow, then tossing it.</summary>
    public static SoundDesign SnowShoveling { get; } = SoundDesign.Effect(
        [Score.Timed(0.7f, new(Chuff, "E7 G7 A7! C8 . . . .", 0.8f), new(Hiss, "C8 - - . . . . .", 0.3f),
            new(Thud, ". . . . . . D3? ."))], -27, 1.5f);

    /// <summary>The little train's whistle and chuffing as it comes out of the tunnel.</summary>
    public static SoundDesign ValleyTrain { get; } = SoundDesign.Effect(
        [Score.Timed(1, new(SteamWhistle, "A5+C#6 - . . | . | . | .", 0.5f),
            new(Chuff, "A5 E5 A5 E5 | A5 E5 A5 E5 | A5 E5 A5 E5 | A5? E5? . ."),
            new(Bell, ". | . B5 . . | . | .", 0.3f))], -26);

    /// <summary>The cable car's grip rattling over a pylon, and the hum of the haul rope.</summary>
    public static SoundDesign CableCar { get; } = SoundDesign.Effect(
        [Score.Timed(1.5f, new(Motor, "C2 | C2 | C2 | .", 0.4f), new(Tick, "C6 C6? . . | . | . | C6 C6? . .", 0.6f),
            new(Air, "G4 | G4 | . | .", 0.2f))], -30);

    /// <summary>The bells of a shaken sleigh.</summary>
    public static SoundDesign Jingle { get; } =
        SoundDesign.Effect([Score.Timed(0.5f, new Staff(Bell, "E7 G7? E7 G7? E7?", 0.6f))], -26, 1);
}
