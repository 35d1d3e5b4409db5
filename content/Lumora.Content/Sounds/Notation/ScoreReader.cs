/*
 * Reads a whole score in its constructor, so faulty text throws there and Notes is complete
 * afterwards. Sections are read in turn, and within each the staves one after another, so Notes is
 * ordered by staff and not by time. Each bar is split into steps; Strike adds the notes of a step
 * with no length, and ReadBar then stretches them for as long as they are held. SecondsAt turns
 * positions in bars into seconds.
 */
namespace Lumora.Content.Sounds;

/// <summary>Turns a score's text into timed notes.</summary>
public sealed class ScoreReader
{
    private const float LOUDER = 1.3f;
    private const float SOFTER = 0.55f;

    private readonly Score _score;
    private readonly List<Note> _notes = [];
    /// <summary>
    /// Where the current section starts. It moves on only after all the section's staves are read,
    /// so that they begin together.
    /// </summary>
    private int _barsRead;

    /// <exception cref="FormatException">The text is faulty; the message quotes the bar.</exception>
    public ScoreReader(Score score)
    {
        _score = score;
        foreach (var section in score.Sections)
            Read(section);
    }

    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>Up to the last bar line; notes may ring on beyond it.</summary>
    public double Seconds => SecondsAt(_barsRead);

    private void Read(Section section)
    {
        var harmony =
            section.Chords is null ? null : Bars(section.Chords).Select(bar => bar.Select(Chord.Parse).ToArray()).ToArray();
        var length = harmony?.Length ?? section.Staves.Max(staff => Bars(staff.Notes).Length);
        foreach (var staff in section.Staves)
            Read(staff, length, harmony);

        _barsRead += length;
    }

    private void Read(Staff staff, int length, Chord[][]? harmony)
    {
        var bars = Bars(staff.Notes);
        // A staff must repeat a whole number of times: four bars take a staff of 1, 2 or 4, but
        // not 3.
        if (length % bars.Length != 0)
            throw new FormatException($"The {bars.Length} bars of \"{staff.Notes}\" do not fit a section of {length}.");

        // Starting at the end of the list keeps a leading "-" from stretching another staff's
        // notes. The index is passed on from bar to bar, so a hold can cross a bar line, but not a
        // section.
        var firstHeld = _notes.Count;
        for (var bar = 0; bar < length; bar++)
        {
            var steps = bars[bar % bars.Length];
            try
            {
                ReadBar(staff, steps, _barsRead + bar, harmony?[bar], ref firstHeld);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"In the bar \"{string.Join(' ', steps)}\": {fault.Message}", fault);
            }
        }
    }

    private void ReadBar(Staff staff, string[] steps, int bar, Chord[]? chords, ref int firstHeld)
    {
        // One step may fill a bar; otherwise four beats take 4, 8 or 12 steps, and never 2.
        if (steps.Length != 1 && (steps.Length == 0 || steps.Length % _score.BeatsPerBar != 0))
            throw new FormatException($"{steps.Length} steps cannot share {_score.BeatsPerBar} beats.");

        foreach (var (index, step) in steps.Index())
        {
            var start = SecondsAt(bar + (double)index / steps.Length);
            var end = SecondsAt(bar + (index + 1.0) / steps.Length);
            // A rest also moves the mark, leaving nothing for the loop below to stretch, so the
            // notes before it end where it begins.
            if (step != "-")
                firstHeld = _notes.Count;

            // Chords share the bar evenly by integer division: with eight steps and two chords,
            // steps 0 to 3 take the first and 4 to 7 the second.
            if (step is not ("-" or "."))
                Strike(staff, step, chords?[index * chords.Length / steps.Length], start);

            // Each start is subtracted separately, so strummed keys begin apart but end together.
            for (var i = firstHeld; i < _notes.Count; i++)
                _notes[i] = _notes[i] with { Length = end - _notes[i].Start };
        }
    }

    private void Strike(Staff staff, string step, Chord? chord, double start)
    {
        var floor = Pitch.Parse(staff.Instrument.Floor);
        // The mark at the end counts for the whole step: "G5+C6!" gives both keys 1.3 / √2, about
        // 0.92.
        var keys = step.TrimEnd('!', '?').Split('+').SelectMany(symbol => Keys(symbol, chord, floor)).ToArray();

        // A chord is as loud as a single note, so that a staff's level means the same for both.
        var strength = step[^1] switch { '!' => LOUDER, '?' => SOFTER, _ => 1 } / MathF.Sqrt(keys.Length);
        foreach (var (order, key) in keys.Index())
            _notes.Add(new Note(staff, key + staff.Transpose, start + order * staff.Instrument.Strum, 0, strength));
    }

    /// <summary>
    /// Named notes and "*" work without chords, while degrees and "x" need them.
    /// </summary>
    private static int[] Keys(string symbol, Chord? chord, int floor)
    {
        var isDegree = int.TryParse(symbol, out var degree);
        if (!isDegree && symbol != "x")
            return [symbol == "*" ? floor : Pitch.Parse(symbol)];

        if (chord is null)
            throw new FormatException($"'{symbol}' needs the section to have chords.");

        return isDegree ? [chord.Degree(degree, floor)] : chord.Voicing(floor);
    }

    private double SecondsAt(double bars)
    {
        var beats = bars * _score.BeatsPerBar;
        // Rises from 0 on the beat to 1 halfway and falls back, so beats stay in place. With a
        // swing of 1/6, 0.5 moves to 0.67 and 0.25 to 0.33. Swing must stay below 0.5 for time to
        // keep moving forward.
        var nearnessToOffbeat = 1 - Math.Abs(2 * (beats % 1) - 1);
        return (beats + _score.Swing * nearnessToOffbeat) * 60 / _score.Tempo;
    }

    /// <summary>
    /// Line breaks count as spaces, so long staves can wrap. A "|" at the very end would add an
    /// empty bar, which ReadBar refuses.
    /// </summary>
    private static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];
}
