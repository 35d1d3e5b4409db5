namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What a running mini chapter writes to the save files.</summary>
internal sealed class MiniChapterRecords(MiniChapter miniChapter, MiniChapterCollectibleItemManager items)
{
    private const int HARDEST_ITEM_COUNT = 3;

    private StatisticsSaveData.MiniChapterData Statistics => StatisticsSaveData.GetMiniChapterData(miniChapter);

    /// <summary>Also reads the progress file, so that the win is added to what it holds and does not replace it.</summary>
    public Task RecordVisitAsync()
    {
        Statistics.SessionCount++;
        return Task.WhenAll(MiniChaptersInfoSaveData.LoadAsync(), StatisticsSaveData.SaveAsync());
    }

    public Task RecordFindAsync()
    {
        StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected++;
        Statistics.TotalNumberOfCollectibleItemsCollected = items.CollectibleItemControllers
            .Count(item => item is { State: CollectibleItemState.Collected, IsOptionalItem: false });
        if (items.HiddenItems.Count() == HARDEST_ITEM_COUNT)
            RecordLastRemainingItems();
        return StatisticsSaveData.SaveAsync();
    }

    /// <summary>The progress goes first: a kill in between must not count one mini chapter twice.</summary>
    public async Task RecordWinAsync()
    {
        MiniChaptersInfoSaveData.DataContainer.ChapterInfoContainer.MiniChapterInfoDict[miniChapter] =
            new(miniChapter) { MiniChapterState = MiniChapterState.Completed };
        LocalNotificationManager.Instance.SetNotificationsState(SettingsSaveData.DataContainer.EnableNotifications);
        await MiniChaptersInfoSaveData.SaveAsync();

        StatisticsSaveData.DataContainer.Chapters.TotalNumberOfStandardModeChaptersCompleted++;
        await StatisticsSaveData.SaveAsync();
        AttributionController.LogTotalNumberOfChaptersCompletedEvent();
    }

    private void RecordLastRemainingItems()
    {
        var record = Statistics.LastRemainingCollectibleItems = new();
        foreach (var item in items.HiddenItems.Reverse())
        {
            var englishName = item.CollectibleItemInfo.Name.In(Locale.English).Translate();
            record.RemainingCollectibleItemInfos.Add(new(englishName, item.AssignedStageId));
        }
    }
}
