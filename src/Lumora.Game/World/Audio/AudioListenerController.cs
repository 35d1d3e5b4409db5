namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Keeps the listener at the camera, so that placed sounds are heard from the visible part of the map.</summary>
public sealed class AudioListenerController(Node camera) : Component
{
    protected override void OnLateFrame() => Mixer.Current.Listener = Node.Position = camera.Position;
}
