/*
 * Ends a running chapter, or lets it go on after an offer. A finished chapter, a full rack and an
 * expired countdown each lead here, and each first claims the chapter through TryInterrupt, so one
 * that arrives while another holds it returns without effect. An accepted offer gives play back
 * when the interruption is disposed. A win or a refused offer calls EndChapter, after which
 * disposal can no longer restore play or release the countdown. A collected gift box is handled
 * here too, but it ends nothing.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How a chapter ends: the win, and the two ways to lose with their offers to go on.</summary>
internal sealed class ChapterOutcome(ChapterSession session)
{
    private const string LEVEL_END_EVENT_PREFIX = "c_levelend_normal_chapter_";
    private const float WIN_PAUSE_SECONDS = 1;

    private readonly ChapterManager _chapter = session.Chapter;

    private static int CoinsInTheMoneyBox => ChapterSaveData.DataContainer.CoinsInTheMoneyBox;

    /// <summary>Optional objects and those in the rack count too.</summary>
    private int ObjectsLeft =>
        session.Items.CollectibleItemControllers.Count(item => item.State != CollectibleItemState.Collected);

    /// <summary>
    /// Started by AdvanceAsync, from a tap or on resuming. An exception before EndChapter hands
    /// play back through the disposal; after it the phase stays Over.
    /// </summary>
    public async Task OnAllCollectibleItemsCollectedAsync()
    {
        using var interruption = session.TryInterrupt(ChapterPhase.Winning);
        if (interruption is null)
            return;

        await session.WaitForMatchesAsync();
        await ChapterManager.AllCollectibleItemsCollectedAnimationsFinishedAsync.RaiseAsync();
        ChaptersSharedAudio.StageComplete.Play();
        await session.Screen.StopAndSaveChapterTimeSpentTrackingAsync();

        interruption.EndChapter();
        // Changes memory only, so it must precede SaveWinAsync, which writes the result. The pause
        // runs beside the save: one that takes 0.3 seconds still leaves a full second before the
        // end screen.
        RecordWin();
        await Task.WhenAll(session.Saves.SaveWinAsync(), Clock.Delay(WIN_PAUSE_SECONDS));
        await session.Screen.NavigateToChapterEndLayoutAsync();
    }

    public void OnOutOfTime() => OfferMoreTimeAsync().Forget();

    public async Task ShowRunOutOfSlotsPopupAsync(CollectibleItemController lastCollected)
    {
        using var interruption = session.TryInterrupt(ChapterPhase.Offering);
        if (interruption is null)
            return;

        // The player should see the rack fill up before being asked about it.
        await Clock.Until(() => session.Rack.RackTileControllers.All(tile => tile.IsVisible));
        var offer = await UIManager.RequireUIAsync<RunOutOfSlotsPopupController>();
        if (!await interruption.AskPlayerAsync(() => offer.ShowAsync(lastCollected.Sprite, CoinsInTheMoneyBox)))
            await FailAsync(interruption);
    }

    public async Task OnGiftBoxCollectedAsync()
    {
        // Holds the countdown without an interruption, so the phase stays as it is and finds are
        // still accepted.
        using var pause = session.Countdown.Hold();
        await (await UIManager.RequireUIAsync<CoinRewardPopupController>()).ShowAfterGiftBoxCollectedAsync();
        _chapter.GiftBoxManager.HandleGiftBoxActivation();
    }

    private async Task OfferMoreTimeAsync()
    {
        using var interruption = session.TryInterrupt(ChapterPhase.Offering);
        if (interruption is null)
            return;

        await session.Screen.OnOutOfTimeAsync();
        var offer = await UIManager.RequireUIAsync<OutOfTimePopupController>();
        if (!await interruption.AskPlayerAsync(() => offer.ShowAsync(ObjectsLeft, CoinsInTheMoneyBox)))
        {
            await FailAsync(interruption);
            return;
        }

        // Reached only when the offer was accepted. The interruption still holds the countdown
        // here and lets go as the method returns.
        session.Countdown.StartCountdown();
        session.Screen.StartChapterTimeSpentTracking();
    }

    private void RecordWin()
    {
        _chapter.Progress.ChapterState = ChapterState.Completed;
        LocalNotificationManager.Instance.SetNotificationsState(SettingsSaveData.DataContainer.EnableNotifications);

        // Incremented before it is read, so the total sent includes this win: 4 before, 5
        // reported.
        var total = ++StatisticsSaveData.DataContainer.Chapters.TotalNumberOfStandardModeChaptersCompleted;
        AttributionController.LogTotalNumberOfChaptersCompletedEvent();
        OrvexSdk.Instance?.LevelProgress?.SendLevelCompleteEventAsync(total).Forget();
        AnalyticsManager.LogLevelCompleteEventForStandardMode(
            _chapter.Chapter, _chapter.ChapterIndexStartingWithOne, _chapter.ActiveStageId);
        // The name ends in the enum's numeric value, not in the chapter's place in the play order
        // that the call above reports.
        AnalyticsManager.LogEvent($"{LEVEL_END_EVENT_PREFIX}{(int)_chapter.Chapter}");
    }

    private async Task FailAsync(Interruption interruption)
    {
        // Comes first so that a pause and return during the steps below cannot restart time
        // tracking, and a failure in them cannot reopen play.
        interruption.EndChapter();
        await session.Screen.StopAndSaveChapterTimeSpentTrackingAsync();
        AnalyticsManager.LogLevelFailedEventForStandardMode(
            _chapter.Chapter, _chapter.ChapterIndexStartingWithOne, _chapter.ActiveStageId);

        // The attempt goes before its life does. Resumed after a kill, it would be lost a second time.
        await ChapterSaveData.DeleteAsync();
        var failed = await UIManager.RequireUIAsync<ChapterFailedLayoutController>();
        failed.Init(ObjectsLeft, session.Screen.CleanAndUnloadCurrentChapterAsync);
        await session.Screen.NavigateToAsync(failed);
    }
}
