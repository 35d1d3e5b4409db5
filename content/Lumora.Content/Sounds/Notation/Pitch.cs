namespace Lumora.Content.Sounds;

/// <summary>Note names and their keys, counted in semitones with middle C, "C4", at 60.</summary>
public static class Pitch
{
    public const int OCTAVE = 12;

    private const string NATURALS = "C.D.EF.G.A.B";

    public static int Parse(string note) =>
        TryReadLetter(note, out var letter, out var rest) && rest is [>= '0' and <= '9']
            ? (rest[0] - '0' + 1) * OCTAVE + letter
            : throw new FormatException($"'{note}' is not a note: write a letter, # or b if needed, and an octave, as in F#4.");

    public static float Frequency(int key) => 440 * MathF.Pow(2, (key - 69f) / OCTAVE);

    /// <summary>The lowest key from the floor upwards that has the same name as the given one.</summary>
    public static int Above(int floor, int key) => floor + ((key - floor) % OCTAVE + OCTAVE) % OCTAVE;

    /// <summary>Reads a leading letter and its accidental as semitones above C.</summary>
    public static bool TryReadLetter(string text, out int semitones, out string rest)
    {
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        var isLetter = text is [>= 'A' and <= 'G', ..];
        semitones = isLetter ? NATURALS.IndexOf(text[0]) + accidental : 0;
        rest = isLetter ? text[(accidental == 0 ? 1 : 2)..] : text;
        return isLetter;
    }
}
