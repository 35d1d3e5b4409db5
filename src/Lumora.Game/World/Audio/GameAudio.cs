namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The game scene's sound equipment, and the short way to play one of the game's own sounds.</summary>
public static class GameAudio
{
    /// <summary>The providers and the music; positional sounds are heard from the camera, if one is given.</summary>
    public static Node CreateNode(Node? camera = null)
    {
        var root = new Node("Audio") { new UIAudioGroupProvider(), new ChaptersSharedAudioGroupProvider() };
        var playlists = new List<PlaylistInfo>();
        foreach (var playlist in Enum.GetValues<PlaylistManager.MusicPlaylist>().Except([PlaylistManager.MusicPlaylist.None]))
        {
            var controller = new PlaylistController();
            root.Add(new Node($"{playlist}") { controller, new PlaylistSongGapController() });
            playlists.Add(new PlaylistInfo(playlist, controller, $"{playlist}"));
        }

        root.Add(new PlaylistManager { PlayListInfos = playlists });
        if (camera is not null)
            root.Add(new Node("Listener") { new AudioListenerController(camera) });

        return root;
    }

    public static void Play(this UIAudio audio) => UIAudioGroupProvider.GetAudioInfo(audio).PlaySoundAndForget();

    public static void Play(this ChaptersSharedAudio audio) =>
        ChaptersSharedAudioGroupProvider.GetAudioInfo(audio).PlaySoundAndForget();
}
