/*
 * Writes the chapter's music, ambience and effects as text scores, with bars parted by upright
 * strokes. The tunes and chord charts are constants and the accompaniment is a set of shared
 * staffs; FestivalMusic combines them into sections, while the ambience and effects carry their
 * own notes. The designs are built once, when the class is first initialised, and then shared.
 * Static initialisers run from top to bottom, so the staffs must stay above FestivalMusic, or it
 * would be built with nulls.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Festival;

/// <summary>A bouncing fairground tune in F for steel pan and accordion, the crowd, and the rides' own noises.</summary>
public static class FestivalSounds
{
    /// <summary>
    /// Eight bars, to match the eight of ROUND; a bar may hold two chords, as "F Dm" does. A bar
    /// added to the chart needs one in the tune too.
    /// </summary>
    private const string ROUND_CHORDS = "F | F | Bb | F | Gm | C7 | F Dm | Gm C7";
    /// <summary>
    /// The stroke that ends the first line matters: without it the fourth and fifth bars would run
    /// together and leave seven. Bars need not have equally many marks; the first has eight and the
    /// second four.
    /// </summary>
    private const string ROUND = """
        C5 - A4 C5 F5 - - - | E5 F5 G5 A5 | Bb5 - A5 G5 F5 - D5 . | C5 - - . |
        D5 E5 F5 G5 Bb5 - G5 . | A5 - G5 - E5 - C5 . | F5 A5 C6 A5 D5 F5 A5 F5 | G5 - - - E5 - - .
        """;

    /// <summary>
    /// Again eight bars, shared by both choruses, which differ only in their instruments.
    /// </summary>
    private const string CHORUS_CHORDS = "Bb | F | C7 | F | Bb | F | Gm C7 | F";
    private const string CHORUS = """
        D6 - C6 Bb5 A5 - Bb5 . | C6 - A5 - F5 - - . | G5 A5 Bb5 G5 E5 - C5 . | F5 - A5 - C6 - - . |
        D6 - C6 Bb5 A5 - G5 F5 | A5 - C6 - F6 - - . | E6 D6 C6 Bb5 A5 G5 E5 C5 | F5 - - .
        """;

    private const string SHADE_CHORDS = "Dm | A7 | Dm | Dm7 | Gm | C7 | F | A7";
    private const string SHADE = """
        A4 D5 F5 A5 - - F5 D5 | E5 - C#5 - A4 - - . | F5 E5 D5 F5 A5 - D6 . | C6 - A5 - F5 - - . |
        Bb5 - G5 - D5 - G5 . | C6 - Bb5 A5 G5 - E5 . | F5 G5 A5 C6 A5 - F5 . | E5 - C#5 - A4 - - .
        """;

    /// <summary>
    /// Eight bars, played by the flute under SHADE and by the clarinet under the second chorus, so
    /// a change is heard in both places.
    /// </summary>
    private const string COUNTER = "A4 | C5 | D5 | C5 | Bb4 | Bb4 | A4 - F4 - | G4 - E4 -";

    /// <summary>
    /// Figures in place of note names let the bass follow whatever chord is current, so this single
    /// bar serves the four-bar opening as well as the eight-bar sections.
    /// </summary>
    private static readonly Staff s_oompah = new(Bass, "1 . 5 .", 0.7f);
    private static readonly Staff s_walk = new(Bass, "1 3 5 3", 0.55f);
    private static readonly Staff s_offbeat = new(Guitar, ". x . x", 0.4f, -0.4f);
    private static readonly Staff s_bellows = new(Accordion, ". x . x", 0.2f, 0.35f);
    private static readonly Staff s_shaker = new(Shaker, "* *? * *? * *? * *?", 0.06f, 0.45f);
    private static readonly Staff s_bongo = new(Bongo, "C5 . G4 G4 . C5 G4 .", 0.3f, -0.3f);

    /// <summary>
    /// Seven sections: an opening of 4 bars, then round, chorus, shade, round and chorus of 8 bars
    /// each, and a close of 2, which makes 46. The repeats keep the notes but trade the lead, steel
    /// pan and accordion changing places, so an edit to ROUND or CHORUS alters two sections.
    /// </summary>
    public static SoundDesign FestivalMusic { get; } = SoundDesign.Music(new Score(
        132, 4,
        new("F | Dm | Gm | C7", new(MusicBox, "C6 A5 F5 A5 | D6 A5 F5 A5 | Bb5 G5 D5 G5 | C6 Bb5 G5 E5", 0.45f, 0.3f), s_oompah,
            s_offbeat),
        new(ROUND_CHORDS, new(SteelPan, ROUND, 0.9f, 0.1f), s_oompah, s_offbeat, s_shaker),
        new(CHORUS_CHORDS, new(Accordion, CHORUS, 0.5f, 0.1f), new(Pad, "x", 0.13f, -0.4f), s_oompah, s_offbeat, s_bongo,
            s_shaker),
        new(SHADE_CHORDS, new(Marimba, SHADE, 1, -0.1f), new(Flute, COUNTER, 0.3f, 0.4f), s_walk, s_bellows, s_shaker),
        new(ROUND_CHORDS, new(Accordion, ROUND, 0.5f, 0.1f), new(MusicBox, ROUND, 0.22f, 0.35f, 12), s_oompah, s_offbeat,
            s_bongo),
        new(CHORUS_CHORDS, new(SteelPan, CHORUS, 0.9f, 0.1f), new(Clarinet, COUNTER, 0.25f, -0.4f), s_oompah, s_offbeat,
            s_bongo, s_shaker),
        new("Gm C7 | F", new(SteelPan, "Bb5 G5 E5 C5 | F5+A5+C6 - - .", 0.9f), new(Guitar, "x - x - | x", 0.45f, -0.4f),
            new(Bass, "1 - 5 - | 1", 0.7f))));

    /// <summary>
    /// The staffs are 2, 4 and 8 bars long, so they come round together after 8. Within those the
    /// music box plays in bar 3, the woodblock in 5 and 7 and the bell in 6, so the distant sounds
    /// never share a bar. The reverb is set on the score before Ambience receives it.
    /// </summary>
    public static SoundDesign FestivalAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "F3 | A3", 0.35f),
        new(Murmur, "C4 F4 . E4 A4 | . G4 D4 . C4 | A4 . C5 F4 . | D4 G4 . . E4", 0.45f, -0.6f),
        new(Murmur, ". A4 D5 . F4 C5 . | F5? . G4 A4 . . E5 | . C5 . F4 A4 . G4 | C5 . . F5? . A4 .", 0.35f, 0.6f),
        new(MusicBox, ". | . | C6 A5 F5 A5 C6 . | . | . | . | . | .", 0.12f, 0.7f),
        new(Bell, ". | . | . | . | . | F5 A5 C6 . . . | . | .", 0.25f, -0.4f),
        new(Woodblock, ". | . | . | . | . . . . C6 . | . | . . G6 . . . | .", 0.15f, 0.5f)) with
    { Reverb = 0.45f });

    /// <summary>Rubber bumpers meeting, and a laugh of the horn.</summary>
    public static SoundDesign BumperCars { get; } = SoundDesign.Effect(
        [Score.Timed(0.7f, new(Thud, "D3 . G2? . . ."), new(Spring, ". D4 . . . ."), new(Horn, ". . . F4 A4 .", 0.4f))], -24);

    /// <summary>The booth's shutter and its flash winding up again.</summary>
    public static SoundDesign PhotoSnap { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Tick, "C7 C6 . . . ."), new(Whoosh, ". . E7 . . .", 0.3f), new(Bell, ". . . . . E7", 0.2f))],
        -25);

    /// <summary>The chair lift's wheels turning over the pylons.</summary>
    public static SoundDesign ChairLift { get; } = SoundDesign.Loop(
        Score.Timed(1.2f, new(Motor, "C2 | C2", 0.35f), new(Tick, "C6 . . . C6? . . .", 0.3f)), -33);

    /// <summary>The puck running up the scale and ringing the bell at the top.</summary>
    public static SoundDesign StrikerBell { get; } = SoundDesign.Effect(
        [Score.Timed(0.8f, new(Thud, "C3 . . . . . . ."), new(Whoosh, ". E6 . . . . . .", 0.4f), new(Bell, ". . . C6+E6 - - - -", 0.8f))],
        -23);

    /// <summary>The carousel's little organ, heard close by.</summary>
    public static SoundDesign Organ { get; } = SoundDesign.Loop(Score.Timed(
        1.2f,
        new(Accordion, "F5 A5 C6 A5 | G5 Bb5 C6 Bb5 | A5 C6 F6 C6 | G5 E5 C5 E5", 0.5f),
        new(Bass, "F3 . C3 . | C3 . G2 . | F3 . C3 . | C3 . C3 .", 0.5f)), -30);

    /// <summary>
    /// Climbs the C major chord from C6 to C7 and comes back down; the closing dash starts no new
    /// note.
    /// </summary>
    public static SoundDesign Chime { get; } =
        SoundDesign.Effect([Score.Timed(0.9f, new Staff(MusicBox, "C6 E6 G6 C7 G6 E6 C6 -", 0.8f))], -24);
}
