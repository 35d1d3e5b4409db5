/*
 * Builds the farm's music, its background ambience and its short effects from notes written as
 * text. Each staff joins an instrument to a pattern of notes, rests and holds, staves combine into
 * scores, and SoundDesign wraps the scores as music, ambience or effect. The public properties are
 * filled once, when the class is initialized, and then hand out the same object; the farm plan
 * takes the ambience, and stage code the animals and machines. Animal voices are existing
 * instruments with a few settings replaced, so altering a shared voice alters each sound built on
 * it.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Farm;

/// <summary>A barn-dance tune in G for fiddling flute, accordion and banjo-like guitar, the farm's air, and its animals.</summary>
public static class FarmSounds
{
    private const string VERSE_CHORDS = "G | C | G | D7 | G | C | D7 | G";
    /// <summary>
    /// Eight bars of eight steps, one bar for each chord in VERSE_CHORDS. A change to the length of
    /// either has to be made in both.
    /// </summary>
    private const string VERSE =
        "G4 - B4 D5 G5 - D5 B4 | C5 - E5 G5 E5 - C5 - | B4 - D5 G5 B5 - A5 G5 | F#5 - A5 - D5 - - . | " +
        "G5 - D5 B4 G4 - B4 D5 | E5 - G5 E5 C5 - E5 G5 | F#5 E5 D5 C5 A4 - F#4 A4 | G4 - - - . . . .";

    private const string BRIDGE_CHORDS = "Em | C | G | D | Em | C | A7 | D7";
    private const string BRIDGE =
        "E5 - G5 - B5 - G5 - | C5 - E5 - G5 - E5 - | D5 - G5 - B4 - D5 - | A4 - D5 - F#5 - A5 - | " +
        "B5 - G5 - E5 - G5 - | C6 - G5 - E5 - C5 - | C#5 - E5 - A5 - G5 - | F#5 - - - D5 - . .";

    /// <summary>
    /// Four steps to a bar where the verse has eight, so it moves at half the pace beneath the
    /// tune. Its eight bars follow the verse chords.
    /// </summary>
    private const string COUNTER = "B4 - - - | C5 - - - | D5 - - - | C5 - - - | B4 - - - | G4 - - - | A4 - - - | B4 - - -";

    /// <summary>
    /// These four staves must stay above FarmMusic: static initializers run from top to bottom, and
    /// the score would otherwise read them before they are set. The bass is one bar of chord
    /// degrees, not notes, which lets the same staff serve verse and bridge: under G, 1 and 5 are G
    /// and D; under C, they are C and G.
    /// </summary>
    private static readonly Staff s_bass = new(Bass, "1 . 5 . 1 . 5 .", 0.7f);
    private static readonly Staff s_strum = new(Ukulele, ". x . x . x . x", 0.34f, -0.35f);
    private static readonly Staff s_clop = new(Woodblock, "x . . x . . x .", 0.18f, 0.4f);
    private static readonly Staff s_shaker = new(Shaker, "x x x x x x x x", 0.05f, 0.3f);

    /// <summary>
    /// Two bars of introduction, six sections of eight bars and two closing bars make 52. The tune
    /// passes from flute to accordion, clarinet, flute, guitar and back to flute. The ending writes
    /// its own bass, two bars long, so that it can rest on the last chord instead of running on
    /// like s_bass.
    /// </summary>
    public static SoundDesign FarmMusic { get; } = SoundDesign.Music(new Score(
        112, 4,
        new("G | D7", new(Guitar, "D5 - B4 - G4 - B4 D5 | F#5 - - - A4 - . .", 0.5f, -0.2f), s_bass, s_clop),
        new(VERSE_CHORDS, new(Flute, VERSE, 0.55f), s_bass, s_strum, s_clop),
        new(VERSE_CHORDS, new(Accordion, VERSE, 0.42f, 0.2f), new(Flute, COUNTER, 0.3f, -0.3f, 12), s_bass, s_strum, s_clop, s_shaker),
        new(BRIDGE_CHORDS, new(Clarinet, BRIDGE, 0.5f), new(Pizzicato, "1 . . 5 1 . . 5", 0.5f), s_strum, s_shaker),
        new(BRIDGE_CHORDS, new(Flute, BRIDGE, 0.5f), new(Accordion, ". x . x . x . x", 0.22f, 0.3f), s_bass, s_clop),
        new(VERSE_CHORDS, new(Guitar, VERSE, 0.6f, 0.1f), new(Marimba, COUNTER, 0.3f, 0.3f, 12), s_bass, s_clop, s_shaker),
        new(VERSE_CHORDS, new(Flute, VERSE, 0.5f), new(Accordion, VERSE, 0.3f, 0.3f, -12), s_bass, s_strum, s_clop, s_shaker),
        new("C D7 | G", new(Flute, "E5 - C5 - A4 - F#4 - | G4+B4+D5 - - - . . . .", 0.55f), new(Bass, "1 . 5 . | 1 . . .", 0.7f))));

    /// <summary>
    /// The calls are spread over eight bars: chirps in 1, 3 and 6, the dove in 3 and 8, the warble
    /// in 5 and the cow in 7, which leaves bars 2 and 4 to the air alone. Reverb is set on a copy
    /// of the score before it is wrapped.
    /// </summary>
    public static SoundDesign FarmAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "D4 | E4 | C4 | D4", 0.25f, -0.4f),
        new(Chirp, "E7 . G7 . | . | . A7 . G7 | . | . | E7 G7 . . | . | .", 0.35f, 0.6f),
        new(Warble, ". | . | . | . | G6 . . . | . | . | .", 0.2f, -0.5f),
        new(Dove, ". | . | G4 . A4 - | . | . | . | . | F4 . G4 -", 0.18f, 0.3f),
        new(Moo, ". | . | . | . | . | . | C3 - - . | .", 0.12f, -0.7f)) with
    { Reverb = 0.5f });

    /// <summary>
    /// A property, not a field, because FarmAmbience above reads it during initialization; a field
    /// declared here would not have its value yet. It is heard in the ambience, CowLamb and Lowing.
    /// </summary>
    private static Instrument Moo => Horn with { Attack = 0.18f, Release = 0.35f, Glide = new(-3, 0.8f), Vibrato = new(4, 0.3f) };

    private static Instrument Bleat => Mew with { Tremolo = new(24, 0.7f), Attack = 0.04f, Release = 0.12f };

    private static Instrument Cluck => Yap with { Glide = new(3, 0.03f), Release = 0.03f };

    /// <summary>A cow lowing across the meadow, and a lamb answering.</summary>
    public static SoundDesign CowLamb { get; } = SoundDesign.Effect(
        [Score.Timed(2, new(Moo, "C3 - - - - . . .", 0.9f), new(Bleat, ". . . . . E5 - .", 0.6f)),
            Score.Timed(2, new(Bleat, "F5 - . G5 - . . .", 0.6f), new(Moo, ". . . . B2 - - -", 0.9f))], -25, 1);

    public static SoundDesign Lowing { get; } = SoundDesign.Effect([Score.Timed(1.2f, new Staff(Moo, "D3 - - - ."))], -24, 1.5f);

    public static SoundDesign Baa { get; } = SoundDesign.Effect([Score.Timed(0.6f, new Staff(Bleat, "E5 - - ."))], -25, 2);

    /// <summary>
    /// The ticks double the first two clucks and leave the third, higher one on its own.
    /// </summary>
    public static SoundDesign Clucking { get; } =
        SoundDesign.Effect([Score.Timed(0.7f, new(Cluck, "C6 . C6 . . E6 - .", 0.8f), new(Tick, "C7 . C7 . . . . .", 0.3f))], -25, 2);

    /// <summary>
    /// The rooster's call, not the black bird's: the farmyard plays it when the rooster on the
    /// henhouse is tapped, while the crows in the garden only rustle.
    /// </summary>
    public static SoundDesign Crow { get; } =
        SoundDesign.Effect([Score.Timed(1.4f, new Staff(Gull, "G5 . A5 B5 - - - G5 - ."))], -25, 1);

    public static SoundDesign Oink { get; } =
        SoundDesign.Effect([Score.Timed(0.5f, new(Yap, "D3 . E3 . .", 0.9f), new(Chuff, "C5 . C5 . .", 0.4f))], -24, 2);

    public static SoundDesign MouseSqueak { get; } = SoundDesign.Effect([Score.Timed(0.3f, new Staff(Chirp, "C8 E8? ."))], -27, 2);

    /// <summary>The eagle's thin cry high over the hills.</summary>
    public static SoundDesign EagleCry { get; } = SoundDesign.Effect(
        [Score.Timed(1.6f, new Staff(Gull with { Glide = new(-5, 0.5f) }, "E7 - - . C7 - . ."))], -27, 1);

    /// <summary>A cast: the line whistling out, the float landing, and the reel clicking in.</summary>
    public static SoundDesign FishingCast { get; } = SoundDesign.Effect(
        [Score.Timed(1.6f, new(Whoosh, "A6 - . . . . . .", 0.6f), new(Bubble, ". . G5! D6? . . . .", 0.8f),
            new(Tick, ". . . . C7 C7 C7 C7", 0.4f))], -26, 1);

    /// <summary>An engine on the lane, and a friendly toot.</summary>
    public static SoundDesign LaneCars { get; } = SoundDesign.Effect(
        [Score.Timed(2.4f, new(Motor, "C2 - - - - .", 0.6f), new(Horn, ". . F4+A4 . . .", 0.4f))], -27);

    public static SoundDesign Creak { get; } =
        SoundDesign.Effect([Score.Timed(0.6f, new(Woodblock, "D3 . F3", 0.5f), new(Chuff, "A5 - .", 0.3f))], -26, 1);

    /// <summary>
    /// Starts from Cluck, so it keeps that voice's glide and short release and adds a tremolo.
    /// Changing Cluck changes this call too.
    /// </summary>
    public static SoundDesign Gobble { get; } = SoundDesign.Effect(
        [Score.Timed(0.8f, new Staff(Cluck with { Tremolo = new(30, 0.8f) }, "G4 A4 G4 A4 F4 . . ."))], -25, 1.5f);

    /// <summary>
    /// The bubble sounds on the second step, in the gap between the two croaks on the first and
    /// third.
    /// </summary>
    public static SoundDesign Ribbit { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Yap with { Glide = new(-4, 0.08f) }, "A3 . A3 . . .", 0.8f), new(Bubble, ". G4 . . . .", 0.4f))], -25, 2);

    /// <summary>Bees about their skep.</summary>
    public static SoundDesign Buzz { get; } = SoundDesign.Effect(
        [Score.Timed(1.2f, new Staff(Motor with { Vibrato = new(12, 0.4f) }, "A3 - - - - ."), new(Air, "A5 - - - - .", 0.3f))], -28, 1);

    /// <summary>The mill's sails sweeping round, and the wooden gear knocking.</summary>
    public static SoundDesign Sails { get; } = SoundDesign.Effect(
        [Score.Timed(1.6f, new(Whoosh, "C5 - . . C5 - . .", 0.5f), new(Woodblock, ". . C3 . . . F3 .", 0.4f))], -27, 1);

    public static SoundDesign Neigh { get; } = SoundDesign.Effect(
        [Score.Timed(1.2f, new Staff(Horn with { Vibrato = new(9, 0.8f), Glide = new(-7, 1f), Attack = 0.05f }, "C5 - - - G4 ."))], -25, 1);

    public static SoundDesign HeeHaw { get; } = SoundDesign.Effect(
        [Score.Timed(1.2f, new Staff(Horn with { Attack = 0.04f, Release = 0.1f }, "A4 - D4 - A4 - D4 -"))], -25, 1);

    /// <summary>
    /// Replaces only Bleat's tremolo; attack and release still come from the lamb's voice.
    /// </summary>
    public static SoundDesign GoatBleat { get; } = SoundDesign.Effect(
        [Score.Timed(0.7f, new Staff(Bleat with { Tremolo = new(18, 0.9f) }, "A4 - - - ."))], -25, 2);
}
