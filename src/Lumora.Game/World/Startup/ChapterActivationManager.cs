using static OrvexStudio.MobileGames.Lumora.ChaptersInfoSaveData;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Decides which chapters may be played. It changes only the loaded progress; the next save makes that last.</summary>
public sealed class ChapterActivationManager(ChapterListInfoAsset chapterListInfoAsset)
{
    private static Dictionary<Chapter, ChapterInfo> Entries =>
        ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict;

    private IEnumerable<Chapter> PlayOrder => chapterListInfoAsset.ChapterInfoAssets.Select(asset => asset.Chapter);

    public void HandleChapterActivations()
    {
        if (Entries.Count == 0)
        {
            Log.Info("There is no chapter data:");
            ActivateDefaultChapter();
        }
        HandleChaptersActivationStates();
        MendUnknownStages();
    }

    public void ActivateDefaultChapter()
    {
        var first = PlayOrder.First();
        Entries[first] = new ChapterInfo(first) { ChapterState = ChapterState.Active };
    }

    /// <summary>Gives each chapter an entry, and opens those that follow a completed one.</summary>
    public void HandleChaptersActivationStates()
    {
        foreach (var (earlier, later) in PlayOrder.Zip(PlayOrder.Skip(1)))
        {
            var entry = GetChapterInfo(later) ?? (Entries[later] = new ChapterInfo(later));
            if (later == Chapter.ComingSoon)
                continue;
            if (GetChapterInfo(earlier) is not { } predecessor)
                return;
            if (predecessor.ChapterState == ChapterState.Completed && entry.ChapterState == ChapterState.Locked)
                entry.ChapterState = ChapterState.Active;
        }
    }

    /// <summary>A damaged file, or one from a build with more stages, may name a stage that the chapter lacks.</summary>
    private void MendUnknownStages()
    {
        foreach (var asset in chapterListInfoAsset.ChapterInfoAssets.Where(asset => asset.StageInfoAssets.Count > 0))
        {
            if (GetChapterInfo(asset.Chapter) is not { } entry
                || asset.StageInfoAssets.Any(stage => stage.Id == entry.GetActiveStageId()))
                continue;

            Log.DataError($"{asset.Chapter} has no stage {entry.GetActiveStageId()}.");
            entry.SetActiveStageId(Math.Clamp(entry.GetActiveStageId(), 1, asset.StageInfoAssets.Count));
        }
    }
}
