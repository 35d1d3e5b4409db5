namespace Lumora.Content.Sounds;

/// <summary>A chord symbol such as "F#m7", from which accompaniments take their notes.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly IReadOnlyDictionary<string, int[]> s_kinds = new Dictionary<string, int[]>
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string symbol) =>
        Pitch.TryReadLetter(symbol, out var root, out var kind) && s_kinds.TryGetValue(kind, out var intervals)
            ? new Chord(root, intervals)
            : throw new FormatException($"'{symbol}' is not a chord: write a root and one of{string.Join(' ', s_kinds.Keys)}.");

    /// <summary>Keeping every chord inside one octave makes each move to the next by the smallest steps.</summary>
    public int[] Voicing(int floor)
    {
        // The bass has the root; beside a major seventh it would only grate.
        var voiced = intervals is [.., 11] ? intervals[1..] : intervals;
        return [.. voiced.Select(interval => Pitch.Above(floor, root + interval)).Order()];
    }

    public int Degree(int degree, int floor) => degree switch
    {
        1 or 3 or 5 => Pitch.Above(floor, root) + intervals[degree / 2],
        8 or 10 or 12 => Degree(degree - 7, floor) + Pitch.OCTAVE,
        _ => throw new FormatException($"A chord has no degree {degree}: use 1, 3, 5, 8, 10 or 12."),
    };
}
