namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A prop sound that a clip's event starts. Starting it stops it first, so one round never overlaps the last.</summary>
public abstract class SoloSoundPlayer : Component
{
    [Authored] public string Sound { get; init; } = "";

    /// <summary>Where it is heard. Left out, at this node.</summary>
    [Authored] public Node? SoundTransform { get; init; }

    private Node Source => SoundTransform ?? Node;

    /// <summary>Silences this sound everywhere.</summary>
    protected void Replay(bool follows = false)
    {
        Mixer.Current.Stop(Sound);
        _ = follows ? Mixer.Current.PlayFollowing(Sound, Source) : Mixer.Current.PlayAt(Sound, Source);
    }

    /// <summary>Silences this prop only, for props of which a scene has several.</summary>
    protected void ReplayHere()
    {
        Mixer.Current.Stop(Source);
        Mixer.Current.PlayAt(Sound, Source);
    }
}
