namespace Lumora.Engine.Audio;

/// <summary>What a <see cref="PlaylistController"/> is doing.</summary>
public enum PlaylistState
{
    Stopped,
    Playing,
    Paused,
}
