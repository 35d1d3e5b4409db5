/*
 * Holds the chapter's tune, its background ambience and two short effects, written as note text
 * and built once when the class is first initialised. The tune goes through a short opening, then
 * verse and reply twice over with different instruments, then a two-bar close. Melodies and chords
 * are constants and the accompaniment staves are shared fields, so a change to one reaches the
 * sections that use it.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>A bright shopping tune in F for vibraphone and electric piano over a walking bass; the hum of the shop floor.</summary>
public static class SupermarketSounds
{
    /// <summary>
    /// Eight bars of chords to match the eight bars of VERSE, whose bars have eight steps each; a
    /// bar added to one needs its partner in the other.
    /// </summary>
    private const string VERSE_CHORDS = "Fmaj7 | Dm7 | Gm7 | C7 | Fmaj7 | Dm7 | Bbmaj7 | C7";
    private const string VERSE = """
        A4 - C5 - F5 - E5 D5 | C5 - A4 - - - . . | Bb4 - D5 - G5 - F5 D5 | E5 - - - . . C5 D5 |
        E5 - F5 - A5 - G5 F5 | D5 - C5 - A4 - . . | Bb4 - D5 F5 A5 - G5 F5 | G5 - - - . . . .
        """;

    /// <summary>
    /// The seventh bar holds two chords, Gm7 and C7, so this is still eight bars, like REPLY.
    /// </summary>
    private const string REPLY_CHORDS = "Bbmaj7 | Am7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F6";
    private const string REPLY = """
        D5 - F5 - A5 - - - | C5 - E5 - G5 - . . | Bb4 - D5 - F5 - E5 D5 | E5 - G5 - - - . . |
        C5 - E5 - A5 - G5 - | F#5 - D5 - A4 - . . | Bb4 D5 G5 F5 E5 - G5 - | F5 - - - . . . .
        """;

    /// <summary>
    /// These staves must stay above SupermarketMusic: static initialisers run in textual order, and
    /// the score would otherwise receive nulls. The bass is written in numbers, not note names, so
    /// one staff serves both chord lines.
    /// </summary>
    private static readonly Staff s_bass = new(Bass, "1 . 3 . 5 . 3 .", 0.65f);
    private static readonly Staff s_keys = new(Guitar, ". x . x . x . x", 0.3f, -0.4f);
    private static readonly Staff s_shaker = new(Shaker, "* *? *! *? * *? *! *?", 0.06f, 0.5f);

    public static SoundDesign SupermarketMusic { get; } = SoundDesign.Music(new Score(
        112, 4,
        new("Fmaj7 | Dm7 | Gm7 | C7", new(Harp, "A4 C5 F5 A5 | F5 D5 A4 F4 | Bb4 D5 G5 Bb5 | G5 E5 C5 Bb4", 0.6f, 0.2f), s_shaker),
        new(VERSE_CHORDS, new(Marimba, VERSE, 1.0f), s_keys, s_bass, s_shaker),
        new(REPLY_CHORDS, new(Flute, REPLY, 0.55f), new(Marimba, REPLY, 0.4f, 0.3f, -12), s_keys, s_bass, s_shaker),
        new(VERSE_CHORDS, new(SteelPan, VERSE, 0.8f, 0.1f), new(Pad, "x - x -", 0.14f, -0.3f), s_bass, s_shaker),
        new(REPLY_CHORDS, new(Marimba, REPLY, 1.0f), new(Harp, REPLY, 0.3f, -0.3f, 12), s_keys, s_bass, s_shaker),
        new("Gm7 C7 | F6", new(Marimba, "Bb4 D5 G5 Bb5 A5 - G5 E5 | F5+A5 - - ."), new(Bass, "1 - 5 - | 1", 0.7f)))
    {
        Swing = 0.08f,
    });

    /// <summary>The hum of the freezers, a far-off murmur of shoppers and the odd till beep.</summary>
    public static SoundDesign SupermarketAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "F3 | G3", 0.22f),
        new(Murmur, ". E5 . . G5 . | . . C5 . . . | A4 . . E5? . . | . | . G5 . . . . | . | . | .", 0.25f, 0.3f),
        new(Woodblock, ". | . | . . . . . . . C7 | . | . | . . . . C7 . . . | . | .", 0.12f, -0.5f)));

    /// <summary>
    /// Falls from D3 to A2 with a dip to C3 on the way.
    /// </summary>
    public static SoundDesign Grumble { get; } = SoundDesign.Effect(
        [Score.Timed(0.8f, new Staff(Clarinet, "D3 C3 D3 - A2 .", 0.6f))], -24, 1.5f);

    /// <summary>
    /// Two equal C7 notes with a rest after each.
    /// </summary>
    public static SoundDesign Beep { get; } = SoundDesign.Effect(
        [Score.Timed(0.3f, new Staff(Flute, "C7 . C7 .", 0.5f))], -26, 0.5f);
}
