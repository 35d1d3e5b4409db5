namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Runs one mini chapter. It sits on the scene's top node, and the stage is centred on the world's origin. Only the win is
/// remembered: a mini chapter that is left starts afresh.
/// </summary>
public sealed class MiniChapterManager : Component
{
    /// <summary>Raised and awaited after every find but the last.</summary>
    public static readonly AsyncAppEvent CollectibleItemCollectedAnimationsFinishedAsync = new();

    /// <summary>Raised and awaited when the win begins.</summary>
    public static readonly AsyncAppEvent AllCollectibleItemsCollectedAnimationsFinishedAsync = new();

    private const float WIN_PAUSE_SECONDS = 1;

    private MiniChapterInGameLayoutController? _screen;

    [Authored]
    public MiniChapterInfoAsset MiniChapterInfoAsset { get; init; } = null!;

    [Authored]
    public MiniChapterBackgroundContainerController MiniChapterBackgroundContainerController { get; init; } = null!;

    public MiniChapterCollectibleItemManager MiniChapterCollectibleItemManager =>
        field ??= Node.Get<MiniChapterCollectibleItemManager>();

    public MiniChapterStageManager MiniChapterStageManager => field ??= Node.FindInChildren<MiniChapterStageManager>()!;
    public Rect ConstrainingAreaBounds => MiniChapterBackgroundContainerController.ConstrainingAreaBounds;

    public bool PreventStageBackgroundTappedEventToBeFired
    {
        get => MiniChapterBackgroundContainerController.PreventStageBackgroundTappedEventToBeFired;
        set => MiniChapterBackgroundContainerController.PreventStageBackgroundTappedEventToBeFired = value;
    }

    /// <summary>From the set-up until the last find, or until the player leaves.</summary>
    public bool IsPlaying { get; private set; }

    private MiniChapter MiniChapter => MiniChapterInfoAsset.MiniChapter;
    private MiniChapterRecords Records => field ??= new(MiniChapter, MiniChapterCollectibleItemManager);

    public async Task InitAsync(MiniChapterInGameLayoutController screen)
    {
        _screen = screen;
        var position = ChapterListInfoAsset.Current.MiniChapterInfoAssets
            .TakeWhile(asset => asset.MiniChapter != MiniChapter).Count();
        screen.CollectibleObjectTrackingController.Init(ChapterType.Mini, position + 1);
        MiniChapterCollectibleItemManager.Init();
        MiniChapterCollectibleItemManager.CollectibleItemCollectedAsync.Add(OnCollectibleItemCollectedAsync);
        MiniChapterBackgroundContainerController.Init(this, () => screen.CameraClampReferencePointMargin.CurrentValue);
        PlaylistManager.StartPlaylist(MiniChapterInfoAsset.MiniChapterMusicPlaylist, forceStart: true);

        await Records.RecordVisitAsync();
        await CameraHelper.Instance.MoveCameraToPositionAsync(Vector2.Zero, duration: 0);
        IsPlaying = true;
    }

    public void ResetToDefaults()
    {
        _screen?.CollectibleObjectTrackingController.SendAnalyticsEvents();
        (_screen, IsPlaying) = (null, false);
        MiniChapterCollectibleItemManager.CollectibleItemCollectedAsync.Remove(OnCollectibleItemCollectedAsync);
        MiniChapterCollectibleItemManager.ResetToDefaults();
        MiniChapterBackgroundContainerController.ResetToDefaults();
    }

    /// <summary>A paused game may never come back, so what is only in memory is reported and saved.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused || _screen is null)
            return;

        _screen.CollectibleObjectTrackingController.SendAnalyticsEvents();
        if (_screen.ChapterTimeSpentTrackingController is { IsCounting: true } playTime)
            playTime.SaveTimeSpentInChapterAsync().Forget();
    }

    protected override void OnQuit() => OnPause(true);

    /// <summary>All that a tap decides is decided within it, so finds may overlap and no click is lost to a save.</summary>
    private Task OnCollectibleItemCollectedAsync(CollectibleItemController item)
    {
        var (screen, items) = (_screen!, MiniChapterCollectibleItemManager);
        screen.SpawnCollectibleObjectInformationBubble(item, items.CollectibleItemTypeContainerDict[item.TypeId]);
        screen.CollectibleObjectTrackingController.HandleCollectibleItemCollected(item);

        // The list heads for the card before a completed one is moved to its end, and so stays among those still open.
        screen.ScrollToCollectibleItemAsync(item).Forget();
        screen.UpdateUI();
        StartRoutine(item.PlayItemPickAnimationForMiniChaptersCoroutine());

        return Task.WhenAll(Records.RecordFindAsync(), items.HiddenItems.Any() ? FollowUpFindAsync() : WinAsync(screen));
    }

    private async Task FollowUpFindAsync()
    {
        if (RatePopupController.ShouldShow() && await UIManager.RequireUIAsync<RatePopupController>() is var prompt && IsPlaying)
            prompt.Show();
        await CollectibleItemCollectedAnimationsFinishedAsync.RaiseAsync();
    }

    private async Task WinAsync(MiniChapterInGameLayoutController screen)
    {
        IsPlaying = false;
        using (Busy.Block())
        {
            await AllCollectibleItemsCollectedAnimationsFinishedAsync.RaiseAsync();
            ChaptersSharedAudio.StageComplete.Play();
            await Task.WhenAll(
                Records.RecordWinAsync(), screen.StopAndSaveChapterTimeSpentTrackingAsync(), Clock.Delay(WIN_PAUSE_SECONDS));
        }

        await screen.NavigateToChapterEndLayoutAsync();
    }
}
