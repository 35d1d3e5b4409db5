using Lumora.Content.Sounds;
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The hum of the street under the café waltz, which the city's two chapters share.</summary>
public static class StreetsOfParisSounds
{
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
