/*
 * Defines the sounds of buttons, taps, picks and the end of a stage as short scores. Each property
 * passes Effect one score or several, the latter being different forms of the same sound. Most
 * scores come from Timed, whose bar lasts the given seconds whatever its number of steps, so
 * staves with different step counts still end together. Pick and Landing are the templates for
 * sounds whose forms differ only in their notes.
 */
using static Lumora.Content.Sounds.Band;
using static Lumora.Content.Sounds.Foley;
using static Lumora.Content.Sounds.Score;
using static Lumora.Content.Sounds.SoundDesign;

namespace Lumora.Content.Sounds;

/// <summary>The sounds of the screens and of play itself, named after the game's sound enumerations.</summary>
public static class InterfaceSounds
{
    public static SoundDesign GenericClick { get; } =
        Effect([Timed(0.06f, new(Bubble, "G5"), new(Woodblock, "G5", 0.35f)) with { Reverb = 0.04f }], -22, 0.4f);

    public static SoundDesign GenericBack { get; } =
        Effect([Timed(0.13f, new Staff(Bubble, "E5 A4")) with { Reverb = 0.04f }], -22);

    /// <summary>
    /// Eight marimba steps share half a second, 0.0625 each, while the single notes of the other
    /// staves last the whole bar.
    /// </summary>
    public static SoundDesign NiloBoosterButtonClick { get; } =
        Effect([Timed(0.5f, new(Whoosh, "C7", 0.5f), new(Marimba, "C5 E5 G5 C6 . G5 C6+E6 -"), new(Spring, "C5", 0.4f))], -17);

    /// <summary>
    /// The bell has three steps to the music box's eight, so it strikes at 0.4 seconds, over the
    /// end of the run.
    /// </summary>
    public static SoundDesign ShineBoosterButtonClick { get; } = Effect(
        [Timed(0.6f, new(MusicBox, "G5 A5 C6 D6 E6 G6 A6? C7?"), new(Bell, ". . C6+G6", 0.6f),
            new(Whoosh, "C8", 0.2f)) with { Reverb = 0.35f }],
        -18);

    public static SoundDesign UndoBoosterButtonClick { get; } =
        Effect([Timed(0.3f, new(Marimba, "C6 G5 E5 C5"), new(Whoosh, "G6", 0.35f))], -19);

    public static SoundDesign RatePopupStarClick { get; } =
        Effect([Timed(0.14f, new(MusicBox, "C6 G6"), new(Bubble, "C6", 0.5f))], -20);

    public static SoundDesign CollectibleItemScrollviewPlacement { get; } =
        Effect([Landing("C5"), Landing("D5"), Landing("G4")], -22);

    /// <summary>Heard hundreds of times, so it has several forms; all are pentatonic and sit well with each other.</summary>
    public static SoundDesign CollectibleItemPick { get; } =
        Effect([Pick("C5", "G5 C6"), Pick("D5", "A5 D6"), Pick("E5", "A5 E6"), Pick("G5", "D6 G6")], -18);

    /// <summary>A miss is a soft shrug, never a buzzer.</summary>
    public static SoundDesign BackgroundTap { get; } =
        Effect([Timed(0.18f, new(Thud, "A3 F3?"), new(Pizzicato, "A3 F3", 0.6f))], -22, 0.5f);

    public static SoundDesign InteractableObjectTap { get; } =
        Effect([Timed(0.12f, new(Bubble, "C5 G5"), new(Bongo, "C4", 0.5f))], -21, 1);

    /// <summary>
    /// Without chords the longest staff sets the length: three bars of 0.66 seconds. The harp's "-"
    /// holds its chord across the last bar line.
    /// </summary>
    public static SoundDesign StageComplete { get; } = Effect(
        [
            Timed(
                0.66f,
                new(Marimba, "G4 C5 E5 G5 - E5 | G5+C6! | ."),
                new(Flute, "G4 C5 E5 G5 - E5 | C6 | - .", 0.45f),
                new(MusicBox, ". | C6 E6 G6 C7 G6? C7? | .", 0.45f),
                new(Harp, "G3+D4 | C3+G3+C4+E4+G4! | -", 0.7f),
                new(Bass, "G2 | C2 | -", 0.6f)) with { Reverb = 0.3f },
        ],
        -15);

    /// <summary>
    /// The shorter release, 0.4 instead of 1.1, keeps quick picks from blurring; "with" makes a
    /// copy, so Band's music box keeps its own.
    /// </summary>
    private static Score Pick(string pop, string chime) =>
        Timed(0.13f, new(Bubble, pop, 0.9f), new(Marimba, chime, 0.7f), new(MusicBox with { Release = 0.4f }, chime, 0.25f));

    private static Score Landing(string note) => Timed(0.06f, new(Woodblock, note), new(Thud, note, 0.7f, Transpose: -12));
}
