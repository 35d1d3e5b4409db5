/*
 * Writes the chapter's music and background sound as text scores. Bars are parted by "|", and the
 * chord strings run alongside melodies of the same length, so a bar added to one must be added to
 * its partner. Short accompaniment patterns are kept as shared staves and reused from section to
 * section. Both designs are built once, when the type is initialised.
 */
using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.Museum;

/// <summary>A stately little waltz in F for clarinet and harp, and the hush of the halls at opening time.</summary>
public static class MuseumSounds
{
    private const string HOME_CHORDS = "F | F | C7 | C7 | Gm | C7 | F | F";
    private const string HOME = "C5 - A4 | F5 - - | E5 - D5 | C5 - - | Bb4 - D5 | G5 - E5 | F5 - - | . . .";

    /// <summary>
    /// Differs from the home chords only in the last bar, where C7 replaces F and leads on to the
    /// next section instead of coming to rest.
    /// </summary>
    private const string RETURN_CHORDS = "F | F | C7 | C7 | Gm | C7 | F | C7";
    private const string RETURN = "C5 - A4 | F5 - A5 | G5 - F5 | E5 - C5 | D5 - Bb4 | G4 - E5 | F5 - - | E5 . G4";

    private const string AWAY_CHORDS = "Dm | Dm | Bb | Bb | Gm | A7 | Dm | C7";
    private const string AWAY = "A5 - F5 | D5 - A4 | D5 - F5 | Bb5 - - | G5 - Bb5 | A5 - C#5 | D5 - - | E5 - G5";

    /// <summary>
    /// Written over the return chords: its last bar, G4, belongs to the closing C7 and not to the F
    /// that ends the home section.
    /// </summary>
    private const string DESCANT = "A4 - - | C5 - - | Bb4 - - | G4 - - | D5 - - | E4 - - | A4 - - | G4 - -";

    /// <summary>
    /// These staves must stay above MuseumMusic, because static initialisers run in textual order
    /// and the score would otherwise pick them up while still unset.
    /// </summary>
    private static readonly Staff s_oompah = new(Pizzicato, "1 . .", 0.7f);
    private static readonly Staff s_harp = new(Harp, ". x x", 0.4f, -0.35f);
    /// <summary>
    /// Six notes share a bar of three beats, so the harp runs at two notes a beat.
    /// </summary>
    private static readonly Staff s_rolling = new(Harp, "1 3 5 8 5 3", 0.3f, 0.35f);
    private static readonly Staff s_tick = new(Shaker, ". * *", 0.05f, 0.4f);

    /// <summary>
    /// A two-bar opening, seven sections of eight bars and a two-bar close make 60 bars.
    /// </summary>
    public static SoundDesign MuseumMusic { get; } = SoundDesign.Music(new Score(
        104, 3,
        new("F | C7", s_rolling, s_oompah),
        new(HOME_CHORDS, new(Clarinet, HOME, 0.55f), s_harp, s_oompah),
        new(RETURN_CHORDS, new(Clarinet, RETURN, 0.55f), s_harp, s_oompah, s_tick),
        new(AWAY_CHORDS, new(Flute, AWAY, 0.55f), new(Pad, "x - -", 0.15f, -0.3f), s_rolling, s_oompah),
        new(HOME_CHORDS, new(Harp, HOME, 0.9f, 0.1f), new(MusicBox, HOME, 0.25f, 0.3f, 12), s_harp, s_oompah),
        new(RETURN_CHORDS, new(Flute, RETURN, 0.55f), new(Clarinet, DESCANT, 0.3f, 0.4f), s_harp, s_oompah, s_tick),
        new(AWAY_CHORDS, new(Clarinet, AWAY, 0.55f), s_rolling, s_oompah, s_tick),
        new(RETURN_CHORDS, new(Marimba, RETURN, 1f, -0.1f), new(Flute, DESCANT, 0.3f, 0.3f, 12), s_harp, s_oompah),
        new("F C7 | F", new(Clarinet, "A5 - G5 | F5 - -", 0.55f), new(Harp, "x - x | x - -", 0.45f), new(Pizzicato, "1 - 5 | 1 - -", 0.7f))));

    /// <summary>Footsteps on marble, soft voices under a high ceiling, and now and then a far bell.</summary>
    public static SoundDesign MuseumAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "F3 | G3", 0.35f),
        new(Murmur, "C4 . E4 . . G4 | . A4 . D4 . | F4 . . E4 . | D4 . G4 . .", 0.3f, -0.6f),
        new(Murmur, ". . A4 . F4 . | E5? . . A4 . | . C5 . . G4 | . . E5? . .", 0.22f, 0.6f),
        new(Tick, "C6 . C6 . C6 . | . . . . | . C6? . C6 . C6 | . . . .", 0.25f, -0.2f),
        new(Bell, ". | . | . | . | F5 . . . | . | . | .", 0.2f, 0.3f)) with
    { Reverb = 0.6f });
}
