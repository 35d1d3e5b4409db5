namespace Lumora.Content.Sounds;

/// <summary>A song, an effect or an ambience, as plain data: sections played one after another.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="BeatsPerBar">Also what every bar's count of steps must divide by, which catches most slips of the pen.</param>
/// <param name="Sections">The form.</param>
public sealed record Score(float Tempo, int BeatsPerBar, params Section[] Sections)
{
    /// <summary>How late the second half of each beat comes, in beats: 0 is straight, 1/6 a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>The share of reverberation: 0 is dry, 0.4 a hall.</summary>
    public float Reverb { get; init; } = 0.25f;

    /// <summary>An effect whose staves have bars of the given length, in any number of steps.</summary>
    public static Score Timed(float barSeconds, params Staff[] staves) =>
        new(60 / barSeconds, 1, new Section(null, staves)) { Reverb = 0.12f };
}
