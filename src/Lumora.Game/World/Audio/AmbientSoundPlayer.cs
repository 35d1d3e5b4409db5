namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Plays a scene's ambience from its first frame until the scene is unloaded.</summary>
public sealed class AmbientSoundPlayer : Component
{
    [Authored]
    public string AmbientSoundGroup { get; init; } = "";

    protected override void OnFirstFrame() => Mixer.Current.Play(AmbientSoundGroup, Node);
}
