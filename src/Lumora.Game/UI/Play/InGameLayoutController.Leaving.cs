namespace OrvexStudio.MobileGames.Lumora.UI;

// The ways out of a chapter. Whichever is taken, the chapter does not resume afterwards.
public sealed partial class InGameLayoutController
{
    /// <summary>Raised once for each leaving, after the play time has been saved and before anything is reset.</summary>
    public static readonly AsyncAppEvent<HomeLayoutReturnReason> BeforeNavigatingToHomeLayoutAsync = new();

    /// <summary>Raised when the countdown has run out, before the continue offer.</summary>
    public static readonly AsyncAppEvent BeforeTimedModeFailedLayoutShownAsync = new();

    public override void OnBackButtonSignalReceived() => ActIfShown(async () =>
    {
        UIAudio.GenericBack.Play();
        if (await HandleChapterQuitConfirmationAsync())
            await NavigateToHomeLayoutAsync(HomeLayoutReturnReason.Quit);
    });

    /// <summary>Asks whether to quit, and takes the life that it costs.</summary>
    public async Task<bool> HandleChapterQuitConfirmationAsync()
    {
        using var pause = View.Countdown.Hold();
        var popup = await UIManager.RequireUIAsync<ChapterQuitConfirmationPopupController>();
        if (!await popup.ShowAsync(ChapterSaveData.DataContainer.CoinsInTheMoneyBox) || !IsVisible)
            return false;

        View.Countdown.StopCountdownCoroutine();
        LifeManager.Instance.TryRemoveALife();
        return true;
    }

    public async Task NavigateToHomeLayoutAsync(HomeLayoutReturnReason homeLayoutReturnReason)
    {
        using var busy = Busy.ShowNow();
        PlaylistManager.StartPlaylist(PlaylistManager.MusicPlaylist.MenuMusic, forceStart: false);
        await CleanAndUnloadCurrentChapterAsync(homeLayoutReturnReason);
        await ShowHomeAsync();
    }

    /// <summary>Ends the chapter without changing the screen or the music: what a result screen calls before it moves on.</summary>
    public async Task CleanAndUnloadCurrentChapterAsync(HomeLayoutReturnReason homeLayoutReturnReason)
    {
        if (!HasChapter)
            return;

        View.Countdown.StopCountdownCoroutine();
        await SaveProgressAsync();
        await StopAndSaveChapterTimeSpentTrackingAsync();
        await BeforeNavigatingToHomeLayoutAsync.RaiseAsync(homeLayoutReturnReason);
        await UnloadChapterAsync();
        await ChapterSaveData.DeleteAsync();
    }

    public async Task NavigateToChapterEndLayoutAsync()
    {
        var won = await UIManager.RequireUIAsync<ChapterEndLayoutController>();
        won.Init(ChapterManager, CleanAndUnloadCurrentChapterAsync);
        await NavigateToAsync(won);
    }

    public async Task NavigateToChapterFullyCompletedLayoutAsync(int totalOptionalCollectedItemCount, int totalOptionalItemCount)
    {
        var completed = await UIManager.RequireUIAsync<ChapterFullyCompletedLayoutController>();
        completed.Init(ChapterManager, totalOptionalCollectedItemCount, totalOptionalItemCount, CleanAndUnloadCurrentChapterAsync);
        await NavigateToAsync(completed);
    }

    public async Task OnOutOfTimeAsync()
    {
        await StopAndSaveChapterTimeSpentTrackingAsync();
        await BeforeTimedModeFailedLayoutShownAsync.RaiseAsync();
    }

    public void StartChapterTimeSpentTracking() => ChapterTimeSpentTrackingController.StartChapterSpentTimeTracking();

    public async Task StopAndSaveChapterTimeSpentTrackingAsync()
    {
        if (ChapterTimeSpentTrackingController.StopChapterSpentTimeTracking())
            await ChapterTimeSpentTrackingController.SaveTimeSpentInChapterAsync();
    }

    private static void KillLeftOverTweenAnimations() => Tween.KillAllBut(nameof(TaskOverlayController));

    private async Task OnHomeButtonTappedAsync()
    {
        if (!await HandleChapterQuitConfirmationAsync())
            return;

        AnalyticsManager.LogEvent(AnalyticsEvent.c_ingame_layout_menu_home_layout);
        await NavigateToHomeLayoutAsync(HomeLayoutReturnReason.Quit);
    }

    private void OnInternetConnectionLost() => HandleLostConnectionAsync(ChapterManager).Forget();

    private async Task HandleLostConnectionAsync(ChapterManager chapter)
    {
        // The news never covers another popup.
        await Clock.Until(() => chapter != _chapterManager || (IsFocused && !IsActing));
        if (chapter == _chapterManager)
            ActIfShown(AskForConnectionAsync);
    }

    private async Task AskForConnectionAsync()
    {
        using var pause = View.Countdown.Hold();
        await (await UIManager.RequireUIAsync<InternetConnectionLostPopupController>()).ShowAsync();
        if (InternetConnectionCheckManager.Instance.IsGamePlayable)
            return;

        LifeManager.Instance.TryRemoveALife();
        await NavigateToHomeLayoutAsync(HomeLayoutReturnReason.InternetConnectionLost);
    }

    private async Task SaveProgressAsync()
    {
        if (View.GamePlayTutorial.IsVisible)
            return;

        ChapterManager.UpdateCollectedMandatoryItemsCountStatistic();
        ChapterManager.UpdateOptionalCollectedItemsCountStatistic();
        await Task.WhenAll(ChaptersInfoSaveData.SaveAsync(), StatisticsSaveData.SaveAsync());
    }

    /// <summary>Keeps the chapter's file: a set-up that failed costs the player nothing.</summary>
    private async Task NavigateToHomeLayoutOnErrorAsync()
    {
        await UnloadChapterAsync();
        await ShowHomeAsync();
    }

    private async Task UnloadChapterAsync()
    {
        try
        {
            if (HasChapter)
                await ResetToDefaultsAsync();
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the player must still get out of the chapter.
            Log.Exception(exception);
        }

        _chapterScene?.Unload();
        (_chapterManager, _chapterScene) = (null, null);
        MemoryCleaner.CleanUp();
    }

    private async Task ResetToDefaultsAsync()
    {
        KillLeftOverTweenAnimations();
        View.Countdown.ResetToDefaults();
        CancelTutorials();
        _currencyUsage.ResetToDefaults();
        View.Rack.ResetToDefaults();
        View.List.ResetToDefaults();
        View.MoneyBox.ResetToDefaults();
        ChapterTimeSpentTrackingController.StopChapterSpentTimeTracking();
        await ChapterManager.ResetToDefaultsAsync();
        View.Boosters.ResetToDefaults();
        InternetConnectionCheckManager.OnInternetConnectionLost.Remove(OnInternetConnectionLost);
    }

    private async Task ShowHomeAsync()
    {
        var home = await UIManager.RequireUIAsync<HomeLayoutController>();
        await home.InitAsync();
        await NavigateToAsync(home);
    }
}
