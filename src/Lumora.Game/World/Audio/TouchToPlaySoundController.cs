namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Plays a sound at its node whenever the node is tapped.</summary>
public sealed class TouchToPlaySoundController : Component
{
    [Authored]
    public string SoundFX { get; init; } = "";

    protected override void OnCreate() => Node.Get<PickEventController>().Tapped += _ => Mixer.Current.PlayAt(SoundFX, Node);
}
