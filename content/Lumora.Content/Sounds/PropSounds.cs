/*
 * Declares one-shot effects and endless loops as plain data; reading a property synthesises
 * nothing. Each initialiser hands its scores to SoundDesign.Effect or SoundDesign.Loop, which pick
 * up the property's own name from the call, so renaming a property changes the name its sound is
 * baked under. SoundDesign.All later finds the properties by reflection, so the class must stay
 * public and the properties public and static, and Render turns a design into the bytes of its
 * file. Loudness is in decibels below full scale: -20 aims at 10^(-20/20) = 0.1.
 */
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;
using static Lumora.Content.Sounds.Score;
using static Lumora.Content.Sounds.SoundDesign;

namespace Lumora.Content.Sounds;

/// <summary>Sounds that the props of any chapter may use.</summary>
public static class PropSounds
{
    public static SoundDesign Pop { get; } = Effect([Timed(0.08f, new(Bubble, "D5"), new(Tick, "C7", 0.2f))], -22, 2);

    public static SoundDesign Boing { get; } = Effect([Timed(0.45f, new Staff(Spring, "A3"))], -22, 1.5f);

    public static SoundDesign Swish { get; } = Effect([Timed(0.3f, new Staff(Whoosh, "A6"))], -26, 2);

    /// <summary>
    /// The spread is left out and defaults to 0, so this run of notes keeps its written pitch.
    /// </summary>
    public static SoundDesign Sparkle { get; } = Effect([Timed(0.3f, new Staff(MusicBox, "E6 G6 A6 C7? E7?"))], -24);

    public static SoundDesign Rustle { get; } = Effect([Timed(0.5f, new Staff(Chuff, "A7? C8 G7! B7 A7? C8?"))], -29, 2);

    public static SoundDesign Knock { get; } = Effect([Timed(0.3f, new(Woodblock, "D4 D4"), new(Thud, "D3 D3"))], -23, 1);

    public static SoundDesign Bump { get; } =
        Effect([Timed(0.5f, new(Thud, "A2! . . D3?"), new(Chuff, "A5", 0.5f), new(Woodblock, ". E5 . B5 G5? . D6? .", 0.4f))],
            -20, 1);

    /// <summary>
    /// The with expression copies Hiss and leaves the shared instrument as it was. The new Noise
    /// has level 1 and a decay of 0.14 seconds, while its Ratio and Focus fall back to 1 instead of
    /// keeping those of Hiss. After 0.28 seconds the noise is down to e^-2, about 0.14 of its
    /// level.
    /// </summary>
    public static SoundDesign Splash { get; } =
        Effect([Timed(0.5f, new(Hiss with { Noise = new(1, 0.14f) }, "E7"), new(Bubble, "G4! . D5 A5? . F5 C6? G5?", 0.8f))],
            -23, 2);

    public static SoundDesign Steam { get; } = Effect([Timed(0.9f, new Staff(Hiss, "C8"))], -29, 1);

    public static SoundDesign CameraFlash { get; } =
        Effect([Timed(0.16f, new(Tick, "C7! . G6 ."), new(Chuff, "C8", 0.35f))], -29, 1);

    public static SoundDesign DoorOpen { get; } =
        Effect([Timed(0.4f, new(Tick, "G5 . . .", 0.6f), new(Whoosh, "G5"))], -29, 0.5f);

    public static SoundDesign DoorClose { get; } = Effect([Timed(0.12f, new(Thud, "C3"), new(Tick, ". C6", 0.4f))], -26, 0.5f);

    public static SoundDesign ShopBell { get; } = Effect([Timed(0.36f, new Staff(Bell, "E6 G6? E6?"))], -25);

    public static SoundDesign BicycleBell { get; } = Effect([Timed(0.6f, new Staff(Bell, "B6 B6? B6? . . B6 B6? B6? . ."))], -26);

    public static SoundDesign CarHorn { get; } = Effect([Timed(0.5f, new Staff(Horn, "F4+A4 . F4+A4 -"))], -25, 1.5f);

    /// <summary>
    /// Two scores become two clips of the same sound, because Render synthesises each entry of the
    /// array separately.
    /// </summary>
    public static SoundDesign Birdsong { get; } =
        Effect([Timed(0.7f, new Staff(Chirp, "E7 . E7 G7 . C7 E7 .")), Timed(0.7f, new Staff(Warble, "D7 - . G7 -"))], -28, 1.5f);

    public static SoundDesign Coo { get; } = Effect([Timed(1, new Staff(Dove, "G4 . A4 - - . F4 -"))], -26, 1);

    public static SoundDesign Quack { get; } = Effect([Timed(0.5f, new Staff(Yap, "D4 . C4 ."))], -24, 1);

    public static SoundDesign Bark { get; } =
        Effect([Timed(0.55f, new(Yap, "G3 . . A3 . ."), new(Thud, "G3 . . A3 . .", 0.7f))], -23, 1.5f);

    public static SoundDesign Meow { get; } = Effect([Timed(0.38f, new Staff(Mew, "D5"))], -25, 1.5f);

    /// <summary>
    /// The two literals of the first Bubble part join without a space, so the bar mark that ends
    /// the first is all that keeps B5 and G5 apart.
    /// </summary>
    public static SoundDesign WaterStream { get; } = Loop(
        Timed(
            1.5f,
            new(Air, "A6 | B6 | G6 | A6", 0.5f),
            new(Bubble, "A5 . E6? C6 . G5? D6 . B5? F6? . | . C6? G6? . A5 D6? . F5 . E6? B5 |" +
                "G5 D6? . . B5? E6 . A5? C6 . F6? | . E6? A5 . D6? . G5? C6 G6? . B5?"),
            new(Bubble, ". D5 . A6? . F5? . | E5? . . B6? G5 . . | . A6? . C5 . . E6? | F5 . G6? . . D5? .", 0.6f)),
        -29);

    /// <summary>
    /// At -35 the target is 10^(-35/20), about 0.018 of full scale, against 0.1 for Bump.
    /// </summary>
    public static SoundDesign Sizzle { get; } = Loop(
        Timed(1.3f, new(Air, "E8 | F8 | D8", 0.5f),
            new(Tick, "C8 . G7? . . E8 A7? . C8? . . | . E8? . B7 . . G7? C8 . . A7? | A7 . . D8? . F7 . . E8? C8? .")),
        -35);

    public static SoundDesign Skateboard { get; } =
        Loop(Timed(1.1f, new(Air, "D4 | E4 | D4"), new(Air, "A6", 0.15f), new(Woodblock, "E4 D4? . . . . . .", 0.9f)), -31);

    public static SoundDesign Traffic { get; } =
        Loop(Timed(2, new(Motor, "C2 | D2 | Eb2 | D2", 0.7f), new(Air, "G3", 0.6f), new(Swell, "C5 | . | G4 | .")), -28);
}
