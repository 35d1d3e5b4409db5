using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>A café waltz for accordion, wistful in A minor and then sunny in C, over the hum of the street.</summary>
public static class StreetsOfParisSounds
{
    private const string VERSE_CHORDS = "Am | Am | Dm | Dm | G7 | G7 | C | C | F | F | Dm6 | Dm6 | E7 | E7 | Am | Am";
    private const string VERSE = """
        E5 - - D#5 E5 A5 | C6 B5 A5 | A5 - - G5 F5 E5 | F5 - D5 |
        D5 - - C#5 D5 G5 | B5 A5 G5 | G5 - - F5 E5 D5 | E5 - C5 |
        C5 - - B4 C5 F5 | A5 G5 F5 | F5 E5 D5 E5 F5 A5 | B5 - A5 |
        G#5 - E5 F5 E5 D5 | B4 D5 G#4 | A4 | - . .
        """;

    private const string REFRAIN_CHORDS = "C | C | Em | Em | F | G7 | C | C7 | F | Fm | C | A7 | Dm7 | G7 | C | E7";
    private const string REFRAIN = """
        G4 C5 E5 | G5 | G5 A5 G5 - E5 - | B4 |
        A4 C5 F5 | G5 - - F5 D5 B4 | C5 E5 G5 | Bb5 |
        A5 - - G5 A5 C6 | Ab5 - F5 | G5 E5 C5 | C#5 E5 A5 |
        F5 - - E5 D5 A4 | B4 D5 G5 | E5 - C5 | B4 - .
        """;

    private const string DESCANT =
        "E4 | E4 G4 C5 | B4 | G4 | F4 | F4 | E4 | G4 | F4 A4 C5 | C5 - Ab4 | G4 | G4 | F4 | F4 | G4 | G#4 - .";

    private static readonly Staff s_bass = new(Bass, "1 - . | 5 - .", 0.7f);
    private static readonly Staff s_strum = new(Guitar, ". . x . x? .", 0.45f, -0.4f);
    private static readonly Staff s_bellows = new(Accordion, ". . x . x? .", 0.22f, -0.3f);
    private static readonly Staff s_brush = new(Brush, ". * *?", 0.05f, 0.45f);

    public static SoundDesign StreetsOfParisMusic { get; } = SoundDesign.Music(new Score(
        148, 3,
        new("Am | Dm6 | E7 | E7", s_bass, s_strum),
        new(VERSE_CHORDS, new(Accordion, VERSE, 0.55f, 0.1f), s_bass, s_strum),
        new(REFRAIN_CHORDS, new(Accordion, REFRAIN, 0.55f, 0.1f), new(Pad, "x", 0.13f, 0.4f), s_bass, s_strum, s_brush),
        new(VERSE_CHORDS, new(Guitar, VERSE, 0.7f, 0.2f, -12), new(MusicBox, VERSE, 0.55f, 0.2f), s_bass, s_bellows),
        new(REFRAIN_CHORDS, new(Accordion, REFRAIN, 0.55f, 0.1f), new(Clarinet, DESCANT, 0.27f, 0.45f), s_bass, s_strum, s_brush),
        new("Am | Dm6 | E7 | E7", new(Accordion, "C5 E5 A5 | B5 - F5 | E5 - D5 | B4 - G#4", 0.5f, 0.1f), s_bass, s_strum),
        new("A | A", new(Accordion, "A4+C#5+E5 | - . .", 0.45f, 0.1f), new(Harp, "1 5 8 10 12 . | .", 0.5f, -0.4f),
            new(Bass, "1 | -", 0.7f))));

    public static SoundDesign StreetsOfParisAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "E3 | G3", 0.35f),
        new(Swell, "G4 | . | . | . | . | C5 | . | .", 0.45f, -0.6f),
        new(Swell, ". | . | A4 | . | . | . | F4 | .", 0.45f, 0.6f),
        new(Murmur, "D4 . G4 E4 . | A4 . . C5 F4 | . E4 B4 . G4 | C4 . A4 . .", 0.28f, 0.5f),
        new(Dove, ". | G4 . A4 - . F4 . . . . . . . . . . | . | . | . | . | . . . . . . F4 . G4 - . E4 . . . . | .", 0.35f,
            -0.5f),
        new(Bell, ". | . | . | D4 A3 | . | . | . | .", 0.4f, -0.2f),
        new(Woodblock, ". . C7 . . . . . . . | . | . . . . . . D7 B6? . . | .", 0.15f, 0.7f)) with
    { Reverb = 0.35f });
}
