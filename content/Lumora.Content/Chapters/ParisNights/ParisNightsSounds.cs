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
}
