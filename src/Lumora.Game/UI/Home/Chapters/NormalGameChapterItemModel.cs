/*
 * Gathers a chapter's asset, its saved record and the chapters before it into one snapshot for the
 * card list. FromSaves builds it, and the active stage and visual state are worked out once at
 * construction, so a later change in the saves needs a new model.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What one chapter's card shows.</summary>
public sealed record NormalGameChapterItemModel(
    ChapterInfoAsset Asset, ChaptersInfoSaveData.ChapterInfo ChapterInfo, int TotalOptionalCollectedItemCount,
    IReadOnlyList<Chapter> EarlierChapters)
{
    /// <summary>
    /// Derived from the place in the list: the third chapter has two earlier ones, so its number is
    /// 3.
    /// </summary>
    public int ChapterNumber => EarlierChapters.Count + 1;

    public int CurrentStageNumber { get; } = ChapterInfo.GetActiveStageId();

    public int TotalStageCount => Asset.StageInfoAssets.Count;

    public int TotalOptionalItemCount => Asset.TotalOptionalItemsCount;

    /// <summary>
    /// The coming-soon arm stands first so that it wins over whatever state is saved. States other
    /// than Completed and Locked fall through to Regular.
    /// </summary>
    public NormalGameChapterItemController.VisualState VisualState { get; } = ChapterInfo.ChapterState switch
    {
        _ when Asset.IsComingSoonChapter => NormalGameChapterItemController.VisualState.ComingSoon,
        ChapterState.Completed => NormalGameChapterItemController.VisualState.Completed,
        ChapterState.Locked => NormalGameChapterItemController.VisualState.Locked,
        _ => NormalGameChapterItemController.VisualState.Regular,
    };

    /// <summary>
    /// Reads the saved state without adding to it: a chapter with no record is locked and has nothing collected.
    /// </summary>
    public static NormalGameChapterItemModel FromSaves(ChapterInfoAsset asset, ChapterListInfoAsset list) => new(
        asset,
        ChaptersInfoSaveData.GetChapterInfo(asset.Chapter) ?? new ChaptersInfoSaveData.ChapterInfo(asset.Chapter),
        StatisticsSaveData.DataContainer.Chapters.ChapterDataDict.GetValueOrDefault(asset.Chapter)
            ?.TotalNumberOfOptionalCollectibleItemsCollected ?? 0,
        [.. list.ChapterInfoAssets.TakeWhile(earlier => earlier != asset).Select(earlier => earlier.Chapter)]);
}
