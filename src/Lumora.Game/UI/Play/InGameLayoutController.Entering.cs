namespace OrvexStudio.MobileGames.Lumora.UI;

// The way into a chapter: InitAsync, then the caller navigates here, then FinalizeInitialization starts play.
public sealed partial class InGameLayoutController
{
    private readonly InGameLayoutDebugOptions _debugOptions = new();
    private Scene? _chapterScene;
    private IDisposable? _setUpPause;
    private bool _areTutorialsInitialized;

    /// <param name="chapter">None on a retry, which has nothing to download.</param>
    /// <returns>False if the chapter could not be set up; the player is then back at home.</returns>
    public async Task<bool> InitAsync(Chapter? chapter, SceneReference sceneReference, bool deleteChapterData)
    {
        using var busy = Busy.ShowIfSlow();
        (SceneReference, _areTutorialsInitialized, Node.IsActive) = (sceneReference, false, true);

        if (chapter is not { } wanted || await ChapterLoader.DownloadAsync(wanted, busy))
            _chapterScene = await ChapterLoader.LoadSceneAsync(sceneReference, nameof(InGameLayoutController));
        if (_chapterScene is not null && await TrySetUpChapterAsync(_chapterScene, deleteChapterData))
            return true;

        await NavigateToHomeLayoutOnErrorAsync();
        return false;
    }

    public void FinalizeInitialization() => StartPlayAsync().Forget();

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        if (GamePlaySettings.Current.EnableDebugPanel)
            DebugPanel.AddOptionContainer(_debugOptions);
        if (!_areTutorialsInitialized)
        {
            _areTutorialsInitialized = true;
            await InitializeTutorialsAsync();
        }

        InternetConnectionCheckManager.Instance.StartInternetConnectionControl();
    }

    protected override Task OnUIExitAsync()
    {
        DebugPanel.RemoveOptionContainer(_debugOptions);
        InternetConnectionCheckManager.Instance.StopInternetConnectionControl();
        CancelTutorials();
        return base.OnUIExitAsync();
    }

    private async Task<bool> TrySetUpChapterAsync(Scene scene, bool deleteChapterData)
    {
        try
        {
            await Clock.NextFrame();
            _setUpPause = View.Countdown.Hold();
            _chapterManager = scene.Root.FindInChildren<ChapterManager>()
                ?? throw new InvalidOperationException($"The scene {scene.Name} has no {nameof(ChapterManager)}.");
            await ChapterManager.InitAsync(this, deleteChapterData);
            await View.Rack.InitAsync(ChapterManager);
            PrepareWidgets();

            LocalSaveData.DataContainer.UsageStatisticsData.LastChapterPlayed = ChapterManager.Chapter;
            await LocalSaveData.SaveAsync();
            LocalNotificationManager.Instance.RescheduleAllNotifications();
            InternetConnectionCheckManager.OnInternetConnectionLost.Add(OnInternetConnectionLost);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{nameof(InGameLayoutController)} --> {nameof(InitAsync)} --> {exception.Message}");
            return false;
        }
    }

    private void PrepareWidgets()
    {
        ChapterTimeSpentTrackingController.Chapter = ChapterManager.Chapter;
        StartChapterTimeSpentTracking();
        _currencyUsage.Init(ChapterManager.Chapter);
        View.Boosters.Init(ChapterManager);
        // JOIN(InGameOfferButtonControllerBase): Init(this) on the coin and the time offer button; they go in View.OfferButtons
        View.ChapterName.Localize(ChapterManager.ChapterInfoAsset.ChapterName);
        UpdateUI();
        ScrollToLeftmostCollectibleUIItem();
        View.Rack.HandleLastAvailableSlotWarningAnimation();
        HandleRemoveAdsButtonVisibility();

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
            Log.Exception(exception, $"{nameof(InGameLayoutController)} --> {nameof(FinalizeInitialization)}() --> {exception.Message}");
        }
    }
}
