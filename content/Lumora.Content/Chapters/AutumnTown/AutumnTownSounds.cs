using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>A lilting country tune in D for fiddle-like clarinet and guitar, the wind in the yards, and the woodcutter's axe.</summary>
public static class AutumnTownSounds
{
    private const string TUNE_CHORDS = "D | G | D | A7 | D | G | Em A7 | D";
    private const string TUNE = "F#5 E5 D5 A4 | B4 D5 G5 F#5 | E5 D5 F#5 A5 | G5 F#5 E5 - | F#5 E5 D5 A4 | B4 D5 G5 B5 | A5 G5 F#5 E5 | D5 - - .";

    private const string TURN_CHORDS = "Bm | G | D | A | Bm | G | Em A7 | D";
    private const string TURN = "D5 F#5 B5 A5 | G5 - B4 D5 | F#5 - A5 F#5 | E5 - - . | D5 F#5 B5 A5 | G5 B5 D6 B5 | A5 F#5 G5 E5 | D5 - - .";

    private static readonly Staff s_bass = new(Pizzicato, "1 . 5 .", 0.65f);
    private static readonly Staff s_strum = new(Guitar, ". x . x", 0.34f, -0.35f);
    private static readonly Staff s_brush = new(Shaker, "x . x x", 0.05f, 0.4f);

    public static SoundDesign AutumnMusic { get; } = SoundDesign.Music(new Score(
        104, 4,
        new("D | A7", new(Harp, "A4 D5 F#5 A5 | G5 E5 C#5 A4", 0.5f, 0.2f), s_bass),
        new(TUNE_CHORDS, new(Clarinet, TUNE, 0.55f), s_bass, s_strum, s_brush),
        new(TURN_CHORDS, new(Clarinet, TURN, 0.5f), new(Harp, ". x . x", 0.25f, 0.3f), s_bass, s_strum),
        new(TUNE_CHORDS, new(Flute, TUNE, 0.5f), new(Harp, TUNE, 0.25f, 0.3f, -12), s_bass, s_strum, s_brush),
        new(TURN_CHORDS, new(Flute, TURN, 0.5f), new(Clarinet, TURN, 0.3f, -0.2f, -12), s_bass, s_strum, s_brush),
        new(TUNE_CHORDS, new(MusicBox, TUNE, 0.7f, 0.1f), new(Clarinet, TUNE, 0.35f), s_bass, s_strum, s_brush),
        new("G A7 | D", new(Clarinet, "B4 D5 C#5 E5 | D5+F#5 - - .", 0.55f), new(Harp, ". . . . | D4+A4+D5 - - .", 0.4f), s_bass)));

    public static SoundDesign AutumnAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "D3 | E3 | C3 | D3", 0.5f),
        new(Whoosh, ". | . | G5? . . | . | . | C6? . . | . | .", 0.25f, 0.5f),
        new(Hiss, ". | C8? . . . | . | . | . | . C8? . . | . | .", 0.12f, -0.4f),
        new(Chirp, ". | . | E6 . G6? . | . | . | . | . | .", 0.2f, 0.6f),
        new(Murmur, "C4 . E4 . | . D4 . G4 | . . | C4 E4 . .", 0.18f, -0.6f)) with
    { Reverb = 0.5f });

    /// <summary>An axe biting into a log, and the halves falling.</summary>
    public static SoundDesign Chop { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Thud, "A3! . . D3 . F3?", 0.9f), new(Chuff, "C8! . . . . .", 0.7f))], -24, 1.5f);

    /// <summary>Washing flapping in a gust.</summary>
    public static SoundDesign Flap { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Whoosh, "G5 . C6? .", 0.5f), new(Chuff, ". C8? . C8?", 0.3f))], -26, 1);

    /// <summary>A kick through a heap of dry leaves.</summary>
    public static SoundDesign LeafCrunch { get; } = SoundDesign.Effect(
        [Score.Timed(0.5f, new(Hiss, "C8 C8? . .", 0.5f), new(Chuff, "G7 A7? C8 .", 0.5f))], -25, 1);

    /// <summary>The church bell, struck twice and left to hum.</summary>
    public static SoundDesign ChurchBell { get; } = SoundDesign.Effect(
        [Score.Timed(1.2f, new(Bell, "D5! . . A4 . . . .", 0.8f), new(Bell, "D4 . . . . . . .", 0.4f))], -22, 1.5f);

    /// <summary>A goose honking at whoever came too near.</summary>
    public static SoundDesign GooseHonk { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Horn, "A3! . C4 .", 0.5f), new(Chuff, "C7? . C7? .", 0.3f))], -24, 1);

    /// <summary>The windmill's cap and sails creaking round in the wind.</summary>
    public static SoundDesign SailsCreak { get; } = SoundDesign.Effect(
        [Score.Timed(1, new(Woodblock, "C4 . D4? . . C4 . .", 0.5f), new(Whoosh, "G5 . . . C6? . . .", 0.3f))], -24, 1.5f);

    /// <summary>A horse's whinny and the stamp of a hoof.</summary>
    public static SoundDesign Whinny { get; } = SoundDesign.Effect(
        [Score.Timed(0.8f, new(Horn, "E5 G5 E5 C5 A4 . . .", 0.35f), new(Thud, ". . . . . . A3 .", 0.6f))], -24, 1);

    /// <summary>A sheep or a goat answering back.</summary>
    public static SoundDesign Bleat { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Horn, "A4 A4? G4 .", 0.4f), new(Murmur, "A4 . . .", 0.2f))], -25, 1);

    /// <summary>A cow lowing across the meadow.</summary>
    public static SoundDesign MeadowMoo { get; } = SoundDesign.Effect(
        [Score.Timed(1, new(Horn, "C3 - - D3? . . . .", 0.45f), new(Murmur, "C3 . . . . . . .", 0.25f))], -24, 1.2f);

    /// <summary>A pig's grunt, twice.</summary>
    public static SoundDesign Grunt { get; } = SoundDesign.Effect(
        [Score.Timed(0.5f, new(Horn, "G3! . A3? .", 0.4f), new(Chuff, "C6 . C6? .", 0.3f))], -25, 1);
}
