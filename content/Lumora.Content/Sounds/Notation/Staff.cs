namespace Lumora.Content.Sounds;

/// <summary>
/// What one instrument plays. Bars are divided by <c>|</c>, and a bar's time is shared evenly by its steps:
/// <list type="table">
/// <item><term><c>C5 F#4 Bb3</c></term><description>a note; <c>C5+E5</c> sounds several at once</description></item>
/// <item><term><c>-</c> and <c>.</c></term><description>hold the step before, and rest</description></item>
/// <item><term><c>1 3 5 8 10 12</c></term><description>that degree of the current chord</description></item>
/// <item><term><c>x</c></term><description>the whole chord, within the octave above the instrument's floor</description></item>
/// <item><term><c>*</c></term><description>the instrument's floor: a stroke on a drum</description></item>
/// <item><term><c>!</c> and <c>?</c></term><description>after a step: louder, and softer</description></item>
/// </list>
/// </summary>
/// <param name="Instrument">Who plays.</param>
/// <param name="Notes">The bars.</param>
/// <param name="Level">Loudness beside the other staves; a melody is about 1.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Transpose">Semitones up.</param>
public sealed record Staff(Instrument Instrument, string Notes, float Level = 1, float Pan = 0, int Transpose = 0);
