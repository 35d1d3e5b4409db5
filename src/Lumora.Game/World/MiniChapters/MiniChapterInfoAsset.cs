namespace OrvexStudio.MobileGames.Lumora;

/// <summary>All that is known of a mini chapter before its scene is loaded.</summary>
public sealed class MiniChapterInfoAsset
{
    public MiniChapter MiniChapter { get; init; }

    public LocalizedString MiniChapterName { get; init; } = LocalizedString.Empty;

    public LocalizedString MiniChapterEndMessage { get; init; } = LocalizedString.Empty;

    /// <summary>The picture on the mini chapter's card.</summary>
    public Sprite? MiniChapterBackground { get; init; }

    public SceneReference SceneReference { get; init; }

    public CameraDefaultSettings CameraDefaultSettings { get; init; } = new();

    /// <summary>In seconds.</summary>
    public int TimeLimit { get; init; } = 600;

    public PlaylistManager.MusicPlaylist MiniChapterMusicPlaylist { get; init; }

    public int TotalCollectibleItemsCount { get; set; }

    public Padding MiniChapterStageSafeZoneOffsets { get; init; }

    public IReadOnlyList<MiniChapterStageInfoAsset> MiniChapterStageInfoAssets { get; init; } = [];
}

/// <summary>The one stage of a mini chapter.</summary>
public sealed class MiniChapterStageInfoAsset : StageAssetBase;
