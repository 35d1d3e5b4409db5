namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Runs one standard chapter. It sits on the scene's top node, with the stage areas and all objects below it, and hands the play
/// itself to a session, which lasts from the set-up until the player leaves.
/// </summary>
public sealed partial class ChapterManager : Component
{
    /// <summary>Raised and awaited after every match that does not win the chapter.</summary>
    public static readonly AsyncAppEvent CollectibleItemCollectedAnimationsFinishedAsync = new();

    /// <summary>Raised and awaited when the win begins.</summary>
    public static readonly AsyncAppEvent AllCollectibleItemsCollectedAnimationsFinishedAsync = new();

    [Authored]
    public ChapterInfoAsset ChapterInfoAsset { get; init; } = null!;

    [Authored]
    public ChapterBackgroundContainerController ChapterBackgroundContainerController { get; init; } = null!;

    public CollectibleItemManager CollectibleItemManager => field ??= Node.Get<CollectibleItemManager>();
    public NestedItemManager NestedItemManager => field ??= Node.Get<NestedItemManager>();
    public GiftBoxManager GiftBoxManager => field ??= Node.Get<GiftBoxManager>();

    /// <summary>Whether the set-up found a saved attempt and resumed it.</summary>
    public bool WasPlayedOnce { get; private set; }

    public Chapter Chapter => ChapterInfoAsset.Chapter;
    public int ActiveStageId => Progress.GetActiveStageId();
    public StageInfoAsset ActiveStage => ChapterInfoAsset.StageInfoAssets.First(stage => stage.Id == ActiveStageId);

    /// <summary>The chapter's number in reports: its place in the play order, or 0 if it has none.</summary>
    public int ChapterIndexStartingWithOne =>
        1 + ChapterListInfoAsset.Current.ChapterInfoAssets.Select(asset => asset.Chapter).ToList().IndexOf(Chapter);

    public bool IsCountdownEnabled => Chapter != Chapter.Park && RemoteConfigController.DoesStandardGameModeHaveTimeLimit;

    /// <summary>Finds are not saved before the first tutorial is over, since it needs its objects on the map.</summary>
    public bool CanSaveChapterData =>
        Chapter != Chapter.Park || LocalSaveData.DataContainer.TutorialSettingsData.IsGamePlayTutorialShown;

    /// <summary>The mandatory objects that are not collected yet.</summary>
    public int RemainingCollectibleItemsCount =>
        CollectibleItemManager.CollectibleItemControllers
            .Count(item => item is { IsOptionalItem: false, State: not CollectibleItemState.Collected });

    /// <summary>The chapter's entry in the progress file, made if it is missing.</summary>
    internal ChaptersInfoSaveData.ChapterInfo Progress =>
        ChaptersInfoSaveData.GetChapterInfo(Chapter)
        ?? (ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict[Chapter] = new(Chapter));

    /// <summary>Recounts the found objects for the chapter's card, without saving, and tells whether the count changed.</summary>
    public bool UpdateCollectedMandatoryItemsCountStatistic()
    {
        var statistics = StatisticsSaveData.GetChapterData(Chapter);
        var before = statistics.TotalNumberOfCollectibleItemsCollected;
        statistics.TotalNumberOfCollectibleItemsCollected = CollectibleItemManager.CountCollected(optional: false);
        return statistics.TotalNumberOfCollectibleItemsCollected != before;
    }

    /// <inheritdoc cref="UpdateCollectedMandatoryItemsCountStatistic"/>
    public bool UpdateOptionalCollectedItemsCountStatistic()
    {
        var statistics = StatisticsSaveData.GetChapterData(Chapter);
        var before = statistics.TotalNumberOfOptionalCollectibleItemsCollected;
        statistics.TotalNumberOfOptionalCollectibleItemsCollected = CollectibleItemManager.CountCollected(optional: true);
        return statistics.TotalNumberOfOptionalCollectibleItemsCollected != before;
    }
}
