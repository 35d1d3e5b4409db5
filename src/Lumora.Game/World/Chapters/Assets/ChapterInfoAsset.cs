namespace OrvexStudio.MobileGames.Lumora;

/// <summary>All that is known of a chapter before its scene is loaded.</summary>
public sealed class ChapterInfoAsset
{
    public Chapter Chapter { get; init; }

    public ChapterType ChapterType { get; init; }

    public LocalizedString ChapterName { get; init; } = LocalizedString.Empty;

    public LocalizedString NormalModeChapterEndMessage { get; init; } = LocalizedString.Empty;

    /// <summary>The picture on the chapter's card; the coming-soon entry has none.</summary>
    public Sprite? ChapterBackground { get; init; }

    public SceneReference SceneReference { get; init; }

    public CameraDefaultSettings CameraDefaultSettings { get; init; } = new();

    public PlaylistManager.MusicPlaylist ChapterMusicPlaylist { get; init; }

    public bool IsComingSoonChapter { get; init; }

    /// <summary>The number of mandatory objects.</summary>
    public int TotalCollectibleItemsCount { get; set; }

    public int TotalOptionalItemsCount { get; set; }

    public Padding StageSafeZoneOffsets { get; init; } = Padding.All(1.5f, 6);

    /// <summary>Texts for the notification that invites the player back.</summary>
    public IReadOnlyList<LocalNotificationInfoAsset> ChapterNotifications { get; init; } = [];

    /// <summary>In play order.</summary>
    public IReadOnlyList<StageInfoAsset> StageInfoAssets { get; init; } = [];
}
