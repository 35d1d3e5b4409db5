/*
 * Composes the home screen's tune from text: melodies and chord rows are constants, and the
 * accompaniments are staves reused from section to section. The accompaniments name degrees, not
 * notes, so they follow whatever chords a section has. A melody and its chords must agree in bars,
 * eight for each main section here, since ScoreReader refuses a staff that does not fit.
 */
using static Lumora.Content.Sounds.Band;

namespace Lumora.Content.Sounds;

/// <summary>The music of the home screen: an unhurried tune in F for music box, harp and flute.</summary>
public static class HomeMusic
{
    private const string ASKING_CHORDS = "F | Am7 | Bbmaj7 | C | Dm | Am | Gm7 | Csus4 C";
    private const string ASKING = """
        A4 - C5 - F5 - - G5 | E5 - C5 - | D5 - F5 - A5 - - G5 | G5 - - E5 |
        F5 - - E5 D5 - A5 - | E5 - C5 A4 | Bb4 - D5 - F5 - E5 D5 | C5 - - .
        """;

    private const string ANSWER_CHORDS = "F | Am7 | Bbmaj7 | C | Dm | Bb | Gm7 C7 | F";
    private const string ANSWER = """
        A4 - C5 - F5 - - G5 | E5 - C5 - | D5 - F5 - A5 - - Bb5 | C6 - G5 - |
        A5 - - G5 F5 - D5 - | F5 - D5 Bb4 | D5 G5 E5 C5 | F5 - - .
        """;

    private const string BRIDGE_CHORDS = "Bb | C | Am | Dm | Gm7 | Am7 | Bbmaj7 | Csus4 C7";
    private const string BRIDGE = """
        D5 - - E5 F5 - Bb5 - | G5 - E5 - | C5 - - D5 E5 - A5 - | F5 - D5 - |
        Bb4 D5 G5 F5 | E5 G5 C6 A5 | A5 - F5 D5 | F5 - E5 .
        """;

    /// <summary>
    /// A bar may hold a single step, which then lasts all four beats, as G4 does here.
    /// </summary>
    private const string DESCANT = "F4 - A4 - | G4 | F4 | E4 - G4 - | F4 - A4 - | Bb4 - F4 - | Bb4 - G4 - | A4 - - .";

    /// <summary>
    /// Over F, with the harp's floor at G2, key 43, this plays keys 53, 60, 65, 69, 72 and back
    /// down. These staves must stay above MenuMusic, which reads them while the class is
    /// initialised.
    /// </summary>
    private static readonly Staff s_harp = new(Harp, "1 5? 8 10? 12 10? 8 5?", 0.42f, -0.35f);
    private static readonly Staff s_pad = new(Pad, "x - x -", 0.17f, 0.3f);
    private static readonly Staff s_bass = new(Bass, "1 - 1? -", 0.6f);
    private static readonly Staff s_shaker = new(Shaker, ". . * *? . . * .", 0.05f, 0.5f);

    /// <summary>
    /// The six sections make 36 bars; at 92 beats a minute that is about 94 seconds.
    /// </summary>
    public static SoundDesign MenuMusic { get; } = SoundDesign.Music(new Score(
        92, 4,
        new("F | Bbmaj7 Csus4", s_harp, s_pad),
        new(ASKING_CHORDS, new(MusicBox, ASKING), s_harp, s_pad),
        new(ANSWER_CHORDS, new(MusicBox, ANSWER), s_harp, s_pad, s_bass),
        new(BRIDGE_CHORDS, new(Flute, BRIDGE, 0.6f, 0.15f), s_harp, s_pad, s_bass, s_shaker),
        new(ANSWER_CHORDS, new(MusicBox, ANSWER), new(Clarinet, DESCANT, 0.27f, 0.4f), s_harp, s_bass, s_shaker),
        new("Bbmaj7 | F", new(MusicBox, "D5 F5 A5 G5 | F5+A5", 0.8f), new(Harp, "1 5 8 10 | 1+5+8+10", 0.42f, -0.35f), s_pad))
    {
        Reverb = 0.36f,
    });
}
