namespace Lumora.Content.Sounds;

/// <summary>Staves played together. A staff shorter than the section repeats.</summary>
/// <param name="Chords">
/// The harmony, which also sets the length: <c>"C | Am7 | F G7 | C"</c>. Without it the longest staff sets the length.
/// </param>
/// <param name="Staves">What is played.</param>
public sealed record Section(string? Chords, params Staff[] Staves);
