namespace OrvexStudio.MobileGames.Lumora.UI;

// The way into a chapter: InitAsync, then the caller navigates here, then FinalizeInitialization starts play.
public sealed partial class InGameLayoutController
{
    private IDisposable? _setUpPause;
    private bool _areTutorialsInitialized;

    /// <param name="chapter">None on a retry, which has nothing to download.</param>
    /// <returns>
    /// False if the chapter could not be set up; the player is then back at home, and keeps the chapter's file.
    /// </returns>
    public Task<bool> InitAsync(Chapter? chapter, SceneReference sceneReference, bool deleteChapterData) =>
        LoadChapterAsync(chapter, sceneReference, () => SetUpAsync(deleteChapterData));

    public void FinalizeInitialization() => StartPlayAsync().Forget();

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        if (_areTutorialsInitialized)
            return;

        _areTutorialsInitialized = true;
        await InitializeTutorialsAsync();
    }

    protected override Task OnUIExitAsync()
    {
        CancelTutorials();
        return base.OnUIExitAsync();
    }

    private async Task SetUpAsync(bool deleteChapterData)
    {
        (_setUpPause, _areTutorialsInitialized) = (View.Countdown.Hold(), false);
        await ChapterManager.InitAsync(this, deleteChapterData);
        await View.Rack.InitAsync(ChapterManager);
        PrepareWidgets();

        // Only a statistic: play need not wait for the disk to have it, and a save that fails is sent again.
        LocalSaveData.DataContainer.UsageStatisticsData.LastChapterPlayed = ChapterManager.Chapter;
        LocalSaveData.SaveAsync().Forget();
        LocalNotificationManager.Instance.RescheduleAllNotifications();
    }

    private void PrepareWidgets()
    {
        ChapterTimeSpentTrackingController.Chapter = ChapterManager.Chapter;
        StartChapterTimeSpentTracking();
        _currencyUsage.Init(ChapterManager.Chapter);
        View.Boosters.Init(ChapterManager);
        InGameCoinOfferButtonController.Init(this);
        InGameTimeOfferButtonController.Init(this);
        View.ChapterName.Localize(ChapterManager.ChapterInfoAsset.ChapterName);
        UpdateUI();
        ScrollToLeftmostCollectibleUIItem();
        View.Rack.HandleLastAvailableSlotWarningAnimation();

        View.Countdown.IsActive = ChapterManager.IsCountdownEnabled;
        View.Countdown.UpdateCountdownText();
        if (ChapterManager.IsCountdownEnabled)
            View.Countdown.StartCountdown();
    }

    private async Task StartPlayAsync()
    {
        using var pause = _setUpPause;
        try
        {
            if (await ChapterManager.RecoveryHandler.ResumeAsync())
                await ChapterEntryOffers.ShowDueAsync(ChapterManager.Chapter);
        }
        catch (Exception exception)
        {
            Log.Exception(
                exception, $"{nameof(InGameLayoutController)} --> {nameof(FinalizeInitialization)}() --> {exception.Message}");
        }
    }
}
