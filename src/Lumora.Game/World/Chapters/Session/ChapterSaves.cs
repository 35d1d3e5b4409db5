namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What a running chapter reads from its save files and writes to them.</summary>
internal sealed class ChapterSaves(ChapterSession session) : ISavedChapter
{
    private const int LEAST_RESUMED_SECONDS = 5;

    private readonly ChapterManager _chapter = session.Chapter;

    Chapter ISavedChapter.Chapter => _chapter.Chapter;

    IEnumerable<ISavedItem> ISavedChapter.Items =>
        session.Items.CollectibleItemTypeContainers.SelectMany(kind => kind.CollectibleItemControllers);

    Task ISavedChapter.ReplayRestoredItemsAsync() =>
        _chapter.NestedItemManager.ProcessCollectibleItemControllerImitationListForAllNestedItemsAsync();

    /// <summary>Restores the map and the countdown from the chapter's file, or starts afresh if it has none to read.</summary>
    /// <returns>Whether the chapter was resumed.</returns>
    public async Task<bool> OpenAsync(bool deleteChapterData)
    {
        ChapterSaveData.Init(this, () => session.Countdown.TimeLeft);
        if (deleteChapterData)
            await ChapterSaveData.DeleteAsync();

        // Two files of their own, read side by side.
        var statistics = StatisticsSaveData.LoadAsync();
        var chapter = ChapterSaveData.LoadAsync();
        await statistics;
        if (await chapter != FileOperationResult.Succeed)
        {
            AnalyticsManager.LogLevelStartEvent(_chapter.Chapter, _chapter.ChapterIndexStartingWithOne, _chapter.ActiveStageId);
            session.Countdown.ResetTimeLeft(_chapter.ActiveStage.TimeLimit);
            return false;
        }

        session.Countdown.ResetTimeLeft(Math.Max(ChapterSaveData.DataContainer.TimeLeft, LEAST_RESUMED_SECONDS));
        await ChapterSaveData.DataContainer.RestoreCollectibleItemsOnTheMapAsync();
        return true;
    }

    /// <summary>Counts one more attempt, and saves the chapter as the set-up has left it.</summary>
    public Task RecordVisitAsync()
    {
        StatisticsSaveData.GetChapterData(_chapter.Chapter).SessionCount++;
        Recount();
        return SaveAllAsync();
    }

    /// <summary>Map and rack are saved in one write, so that a kill never finds an object in neither or in both.</summary>
    public Task SaveFindAsync()
    {
        if (!_chapter.CanSaveChapterData)
            return Task.CompletedTask;

        ChapterSaveData.DataContainer.SnapshotCollectibleItemsOnTheMap();
        return session.Rack.SnapshotCollectibleItemsOnTheRackAsync();
    }

    public Task SaveMatchAsync()
    {
        Recount();
        return _chapter.CanSaveChapterData ? Task.WhenAll(StatisticsSaveData.SaveAsync(), SaveFindAsync()) : Task.CompletedTask;
    }

    /// <summary>
    /// The chapter's file goes first. A kill in between then repeats a stage unlock, where the other order would open the new
    /// stage with the old one's last seconds.
    /// </summary>
    public async Task SaveAllAsync()
    {
        await ChapterSaveData.SaveAsync();
        await Task.WhenAll(ChaptersInfoSaveData.SaveAsync(), StatisticsSaveData.SaveAsync());
    }

    /// <summary>The reward goes first, since a completed chapter cannot be entered again to earn it.</summary>
    public async Task SaveWinAsync()
    {
        Recount();
        await WinReward.PromiseAsync(_chapter.Chapter);
        await Task.WhenAll(ChaptersInfoSaveData.SaveAsync(), StatisticsSaveData.SaveAsync());
    }

    private void Recount()
    {
        _chapter.UpdateCollectedMandatoryItemsCountStatistic();
        _chapter.UpdateOptionalCollectedItemsCountStatistic();
    }
}
