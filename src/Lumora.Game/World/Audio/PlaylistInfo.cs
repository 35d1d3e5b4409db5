namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One of the game's playlists and the controller that plays it.</summary>
public sealed class PlaylistInfo(PlaylistManager.MusicPlaylist musicPlaylist, PlaylistController controller, string playlistName)
{
    public PlaylistManager.MusicPlaylist MusicPlaylist => musicPlaylist;

    public PlaylistController PlaylistController => controller;

    public string PlaylistName => playlistName;

    public string PlaylistControllerName => controller.Node.Name;

    /// <summary>The controller's volume when the manager was created.</summary>
    public float OriginalVolume { get; set; }

    public void RestoreOriginalVolume() => controller.Volume = OriginalVolume;
}
