using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>
/// The island's night: surf on the reef, crickets in the palms, the fire's crackle and drums far off down the beach. Its music
/// is the resort's.
/// </summary>
public static class MidnightParadiseSounds
{
    public static SoundDesign MidnightParadiseAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        4,
        new(Swell, "D3 - | . | E3 - | . | D3 - | . | C3 - | .", 0.4f, -0.3f),
        new(Air, "A2 | A2 | G2 | A2", 0.3f, 0.2f),
        new(Chirp, "G7 . G7 . . . . . | . . G7 . G7 . . . | . | . . . . A7 . A7 . | . | G7 . G7 . . . . . | . | .", 0.22f,
            0.7f),
        new(Tick, "C7? . . C7? . . . . | . . . . C7? . . . | . . C7? . . . . . | . | . | . | . | .", 0.3f, -0.1f),
        new(Bongo, ". | . | D4 . D4 A3 . . D4 . | D4 . D4 A3 . . . . | . | . | D4 . D4 A3 . . D4 . | .", 0.12f, 0.5f)) with
    { Reverb = 0.5f });

    /// <summary>The bonfire flaring when a log shifts.</summary>
    public static SoundDesign Crackle { get; } = SoundDesign.Effect(
        [Score.Timed(0.6f, new(Tick, "C7 . E7? C7 . . G7? .", 0.8f), new(Hiss, "C8 - - .", 0.3f), new(Thud, "D3? . . ."))], -26, 2);

    /// <summary>A slap on the drums.</summary>
    public static SoundDesign DrumRoll { get; } =
        SoundDesign.Effect([Score.Timed(0.5f, new Staff(Bongo, "D4 A3 D4 D4 A3 .", 0.9f))], -22, 1);

    /// <summary>The parrot's squawk.</summary>
    public static SoundDesign Squawk { get; } =
        SoundDesign.Effect([Score.Timed(0.4f, new Staff(Warble, "E6 C6 E6 .", 0.7f))], -24, 2);

    /// <summary>A strum on the guitar by the fire.</summary>
    public static SoundDesign Strum { get; } =
        SoundDesign.Effect([Score.Timed(0.8f, new Staff(Ukulele, "G4+C5+E5+A5 . . .", 0.8f))], -22);

    /// <summary>The conch blown from the top of the steps.</summary>
    public static SoundDesign ConchCall { get; } =
        SoundDesign.Effect([Score.Timed(1.2f, new Staff(Clarinet, "D4 - - - A4 - - .", 0.8f))], -20);

    /// <summary>The cockerel by the meeting house, up far too late.</summary>
    public static SoundDesign Cockerel { get; } =
        SoundDesign.Effect([Score.Timed(0.9f, new Staff(Warble, "C6 E6 G6 - E6 .", 0.7f))], -24, 2);
}

