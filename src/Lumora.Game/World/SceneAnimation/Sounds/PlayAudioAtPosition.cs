namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The sound of a place, heard from its first frame until its scene is unloaded.</summary>
public sealed class PlayAudioAtPosition : Component
{
    [Authored] public string AmbientSoundGroup { get; init; } = "";

    protected override void OnFirstFrame() => Mixer.Current.PlayAt(AmbientSoundGroup, Node);
}
