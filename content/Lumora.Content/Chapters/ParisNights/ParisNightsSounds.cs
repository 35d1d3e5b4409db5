using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The night's own sounds: the river, a far accordion, crickets in the planes and the odd bell.</summary>
public static class ParisNightsSounds
{
    public static SoundDesign ParisNightsAmbience { get; } = SoundDesign.Ambience(Score.Timed(
        3,
        new(Air, "C3 | A2", 0.3f),
        new(Swell, "E4 | . | . | . | . | . | A3 | .", 0.35f, 0.5f),
        new(Murmur, ". | . . E4 . . | . | . | . C4 . . A3 | . | . | .", 0.16f, -0.5f),
        new(Chirp, "A7 . A7 . . . . . | . | . . . . A7 . A7 . | . | . | . | A7 . A7 . . . . . | .", 0.18f, 0.7f),
        new(Accordion, ". | . | E4 - D4 C4 - . | A3 - - . | . | . | . | .", 0.12f, -0.7f),
        new(Bell, ". | . | . | . | . | . | . | G3", 0.25f, -0.2f)) with
    { Reverb = 0.5f });

    /// <summary>A soft hum of neon, where the sign is.</summary>
    public static SoundDesign NeonHum { get; } = SoundDesign.Ambience(Score.Timed(2, new(Air, "A2 | A2", 0.12f), new(Hiss, "A5 | .", 0.04f)));

    /// <summary>The carousel's organ, a waltz that turns round and round, heard near the ride.</summary>
    public static SoundDesign CarouselOrgan { get; } = SoundDesign.Loop(Score.Timed(
        4,
        new(MusicBox, "C5 E5 G5 | E5 G5 C6 | B4 D5 G5 | D5 F5 B5", 0.5f),
        new(Bass, "C3 . . | C3 . . | G2 . . | G2 . .", 0.5f)), -24);

    /// <summary>The accordion that plays for the dancers on the quay.</summary>
    public static SoundDesign Musette { get; } = SoundDesign.Loop(Score.Timed(
        5,
        new(Accordion, "A4 - C5 E5 - D5 | C5 - B4 A4 - . | G4 - B4 D5 - C5 | B4 - A4 G#4 - .", 0.45f),
        new(Guitar, ". A3 C4 | . A3 C4 | . G3 B3 | . E3 G#3", 0.25f)), -25);

    /// <summary>A bell on the funicular's car, rung as it sets off.</summary>
    public static SoundDesign TramBell { get; } =
        SoundDesign.Effect([Score.Timed(0.6f, new Staff(Bell, "E6 E6"))], -24, 1);

    /// <summary>A palette knocked on an easel, and paint tubes rattling.</summary>
    public static SoundDesign Clatter { get; } =
        SoundDesign.Effect([Score.Timed(0.4f, new(Woodblock, "G4 . C5"), new(Tick, ". C7 . E7", 0.3f))], -24, 1.5f);

    /// <summary>The trio on the quay: a walking bass, brushes and a muted trumpet, heard near the lamp they play under.</summary>
    public static SoundDesign JazzTrio { get; } = SoundDesign.Loop(Score.Timed(
        4,
        new(Bass, "D3 F3 A3 C4 | G2 B2 D3 F3 | C3 E3 G3 B3 | A2 C#3 E3 G3", 0.55f),
        new(Brush, "C5 C5 C5 C5 | C5 C5 C5 C5 | C5 C5 C5 C5 | C5 C5 C5 C5", 0.08f),
        new(Clarinet, "A4 - . C5 | B4 - G4 . | E5 - D5 C5 | C#5 - . .", 0.3f)), -25);
}
