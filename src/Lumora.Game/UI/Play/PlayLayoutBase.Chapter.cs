namespace OrvexStudio.MobileGames.Lumora.UI;

// Loading a chapter and unloading it, and the ways home that the player does not choose.
public abstract partial class PlayLayoutBase<TView, TManager>
{
    private Scene? _chapterScene;

    public bool HasChapter => Manager is not null;

    /// <summary>Still set after the chapter has been unloaded, so that it can be tried again.</summary>
    public SceneReference SceneReference { get; private set; }

    protected TManager? Manager { get; private set; }

    /// <param name="download">The chapter whose content must be fetched first, if any.</param>
    /// <param name="setUp">Runs once the scene and its <see cref="Manager"/> are there.</param>
    /// <returns>False if the chapter could not be set up; the player is then back at home, and has lost nothing.</returns>
    /// <summary>
    /// Lets a screen that was made ahead of its first chapter rest as one that was left, so that its idle motions do not keep
    /// the screen under it drawing. A screen that has started loading is left as it is.
    /// </summary>
    public void RestUntilLoaded()
    {
        if (SceneReference == default && !IsVisible)
            Node.IsActive = false;
    }

    protected async Task<bool> LoadChapterAsync(Chapter? download, SceneReference sceneReference, Func<Task> setUp)
    {
        using var busy = Busy.ShowIfSlow();
        (SceneReference, Node.IsActive) = (sceneReference, true);

        if (download is not { } wanted || await ChapterLoader.DownloadAsync(wanted, busy))
            _chapterScene = await ChapterLoader.LoadSceneAsync(sceneReference, GetType().Name);

        if (_chapterScene is not null && await TrySetUpAsync(_chapterScene, setUp))
            return true;

        await UnloadChapterAsync();
        await ShowHomeAsync();
        return false;
    }

    protected async Task UnloadChapterAsync()
    {
        try
        {
            if (HasChapter)
                await ResetFrameAndChapterAsync();
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the player must still get out of the chapter.
            Log.Exception(exception);
        }

        _chapterScene?.Unload();
        (Manager, _chapterScene) = (null, null);
        MemoryCleaner.CleanUp();
    }

    protected async Task ShowHomeAsync()
    {
        var home = await UIManager.RequireUIAsync<HomeLayoutController>();
        await home.InitAsync();
        await NavigateToAsync(home);
    }

    /// <summary>Resets the chapter and whatever the screen adds to the frame, also after a set-up that failed.</summary>
    protected abstract Task ResetToDefaultsAsync();

    protected abstract Task LeaveForLostConnectionAsync();

    private static void KillLeftOverTweenAnimations() => Tween.KillAllBut(nameof(TaskOverlayController));

    private async Task<bool> TrySetUpAsync(Scene scene, Func<Task> setUp)
    {
        try
        {
            await Clock.NextFrame();
            Manager = scene.Root.FindInChildren<TManager>()
                ?? throw new InvalidOperationException($"The scene {scene.Name} has no {typeof(TManager).Name}.");
            await setUp();
            HandleRemoveAdsButtonVisibility();
            InternetConnectionCheckManager.OnInternetConnectionLost.Add(OnInternetConnectionLost);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name} --> InitAsync --> {exception.Message}");
            return false;
        }
    }

    private Task ResetFrameAndChapterAsync()
    {
        KillLeftOverTweenAnimations();
        InternetConnectionCheckManager.OnInternetConnectionLost.Remove(OnInternetConnectionLost);
        ChapterTimeSpentTrackingController.StopChapterSpentTimeTracking();
        View.Countdown.ResetToDefaults();
        View.List.ResetToDefaults();
        return ResetToDefaultsAsync();
    }

    private void OnInternetConnectionLost() => HandleLostConnectionAsync(Manager).Forget();

    private async Task HandleLostConnectionAsync(TManager? chapter)
    {
        // The news never covers another popup, and waits for the end of an offer or a stage unlock.
        await Clock.Until(() => chapter != Manager || (IsFocused && !IsActing && IsPlaying));
        if (chapter == Manager)
            ActIfShown(AskForConnectionAsync);
    }

    private async Task AskForConnectionAsync()
    {
        using var pause = View.Countdown.Hold();
        await (await UIManager.RequireUIAsync<InternetConnectionLostPopupController>()).ShowAsync();
        if (!InternetConnectionCheckManager.Instance.IsGamePlayable)
            await LeaveForLostConnectionAsync();
    }
}
