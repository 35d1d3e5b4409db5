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
        await GiveUpAttemptAsync();
        return true;
    }

    public async Task NavigateToHomeLayoutAsync(HomeLayoutReturnReason homeLayoutReturnReason)
    {
        using var busy = Busy.ShowNow();
        PlaylistManager.StartPlaylist(PlaylistManager.MusicPlaylist.MenuMusic, forceStart: false);
        await CleanAndUnloadCurrentChapterAsync(homeLayoutReturnReason);
        await ShowHomeAsync();
    }

    /// <summary>
    /// Ends the chapter without changing the screen or the music: what a result screen calls before it moves on.
    /// </summary>
    public async Task CleanAndUnloadCurrentChapterAsync(HomeLayoutReturnReason homeLayoutReturnReason)
    {
        if (!HasChapter)
            return;

        View.Countdown.StopCountdownCoroutine();
        try
        {
            await SaveProgressAsync();
            await StopAndSaveChapterTimeSpentTrackingAsync();
            await BeforeNavigatingToHomeLayoutAsync.RaiseAsync(homeLayoutReturnReason);
        }
        catch (Exception exception)
        {
            // The clock has stopped and a life may have been paid, so there is no way back into the chapter.
            Log.Exception(exception);
        }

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
        completed.Init(
            ChapterManager, totalOptionalCollectedItemCount, totalOptionalItemCount, CleanAndUnloadCurrentChapterAsync);
        await NavigateToAsync(completed);
    }

    public async Task OnOutOfTimeAsync()
    {
        await StopAndSaveChapterTimeSpentTrackingAsync();
        await BeforeTimedModeFailedLayoutShownAsync.RaiseAsync();
    }

    private async Task OnHomeButtonTappedAsync()
    {
        if (!await HandleChapterQuitConfirmationAsync())
            return;

        AnalyticsManager.LogEvent(AnalyticsEvent.c_ingame_layout_menu_home_layout);
        await NavigateToHomeLayoutAsync(HomeLayoutReturnReason.Quit);
    }

    protected override async Task LeaveForLostConnectionAsync()
    {
        await GiveUpAttemptAsync();
        await NavigateToHomeLayoutAsync(HomeLayoutReturnReason.InternetConnectionLost);
    }

    /// <summary>
    /// The attempt goes before its life does: resumed after a kill on the way home, it would have been paid for and kept.
    /// </summary>
    private static async Task GiveUpAttemptAsync()
    {
        await ChapterSaveData.DeleteAsync();
        LifeManager.Instance.TryRemoveALife();
    }

    private async Task SaveProgressAsync()
    {
        if (View.GamePlayTutorial.IsVisible)
            return;

        ChapterManager.UpdateCollectedMandatoryItemsCountStatistic();
        ChapterManager.UpdateOptionalCollectedItemsCountStatistic();
        await Task.WhenAll(ChaptersInfoSaveData.SaveAsync(), StatisticsSaveData.SaveAsync());
    }

    protected override async Task ResetToDefaultsAsync()
    {
        CancelTutorials();
        _currencyUsage.ResetToDefaults();
        View.Rack.ResetToDefaults();
        View.MoneyBox.ResetToDefaults();
        await ChapterManager.ResetToDefaultsAsync();
        View.Boosters.ResetToDefaults();
    }
}
