namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Switches between the menu's music and each chapter's.</summary>
public sealed partial class PlaylistManager : Component, ISingletonComponent<PlaylistManager>
{
    private const float FADE_TIME = 1;
    private const float ZERO_VOLUME = 0;

    private static readonly AppLocal<PlaylistManager?> s_instance = new(() => null);

    private readonly Dictionary<MusicPlaylist, PlaylistInfo> _musicPlaylistInfoDict = [];

    public IReadOnlyList<PlaylistInfo> PlayListInfos { get; init; } = [];

    /// <summary>Without force, a playlist that is already playing goes on undisturbed. Any other one stops.</summary>
    public static void StartPlaylist(MusicPlaylist musicPlaylist, bool forceStart)
    {
        if (Find(musicPlaylist, nameof(StartPlaylist)) is not { } info)
            return;

        // Stopping the others here means that no way out of a chapter can leave its music playing under the menu's.
        foreach (var other in s_instance.Value!.PlayListInfos)
        {
            if (other.PlaylistController != info.PlaylistController)
                Stop(other.PlaylistController, fadeOut: false);
        }

        info.RestoreOriginalVolume();
        if (forceStart || info.PlaylistController.State != PlaylistState.Playing)
        {
            Stop(info.PlaylistController, fadeOut: false);
            info.PlaylistController.Play(info.PlaylistName);
        }
    }

    /// <summary>A playlist with gaps between its songs always stops at once.</summary>
    public static void StopPlaylist(MusicPlaylist musicPlaylist, bool fadeOut)
    {
        if (Find(musicPlaylist, nameof(StopPlaylist)) is { } info)
            Stop(info.PlaylistController, fadeOut);
    }

    protected override void OnCreate()
    {
        if (!ISingletonComponent<PlaylistManager>.Register(this))
            return;

        s_instance.Value = this;
        foreach (var info in PlayListInfos)
        {
            info.OriginalVolume = info.PlaylistController.Volume;
            _musicPlaylistInfoDict.Add(info.MusicPlaylist, info);
        }
    }

    protected override void OnQuit() => ISingletonComponent<PlaylistManager>.HandleApplicationQuit();

    private static PlaylistInfo? Find(MusicPlaylist musicPlaylist, string caller)
    {
        var info = s_instance.Value?._musicPlaylistInfoDict.GetValueOrDefault(musicPlaylist);
        if (info is null)
            Log.Error($"PlaylistManager --> {caller}() --> Couldn't find the playlist!");

        return info;
    }

    private static void Stop(PlaylistController controller, bool fadeOut)
    {
        controller.Node.Find<PlaylistSongGapController>()?.ResetToDefaults();
        if (fadeOut && controller.State == PlaylistState.Playing)
            controller.FadeTo(ZERO_VOLUME, FADE_TIME, controller.Stop);
        else
            controller.Stop();
    }
}
