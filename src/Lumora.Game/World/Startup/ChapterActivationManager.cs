using static OrvexStudio.MobileGames.Lumora.ChaptersInfoSaveData;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Decides which chapters may be played. It changes only the loaded progress; the next save makes that last.</summary>
public sealed class ChapterActivationManager(ChapterListInfoAsset chapterListInfoAsset)
{
    private static Dictionary<Chapter, ChapterInfo> Entries => ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict;

    private IEnumerable<Chapter> PlayOrder => chapterListInfoAsset.ChapterInfoAssets.Select(asset => asset.Chapter);

    public void HandleChapterActivations()
    {
        if (Entries.Count == 0)
        {
            Log.Info("There is no chapter data:");
            ActivateDefaultChapter();
        }
        HandleChaptersActivationStates();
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
}
