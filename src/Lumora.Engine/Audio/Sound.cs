namespace Lumora.Engine.Audio;

/// <summary>Clips under one name. Played as a sound group they are its variations; as a playlist, its songs in order.</summary>
public sealed record Sound(string Name, params IReadOnlyList<SoundClip> Clips)
{
    public string Bus { get; init; } = Mixer.EFFECTS_BUS;

    public bool Loops { get; init; }

    /// <summary>Each play is up to this many semitones higher or lower, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }
}
