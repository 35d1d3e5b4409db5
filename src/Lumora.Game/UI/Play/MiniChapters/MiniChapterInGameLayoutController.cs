/*
 * Runs the play screen of a mini chapter from loading to the return home. InitAsync loads the
 * scene and calls SetUpAsync, which initialises the manager, starts the time tracking and fills
 * the view; UpdateUI then redraws the count and the list from the manager's current state. The end
 * message, the menu's home button, a confirmed quit and a lost connection all leave through
 * NavigateToHomeLayoutAsync, which saves before it unloads.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The screen on which a mini chapter is played: no rack, no offers, no tutorials, and leaving costs no life.</summary>
[Screen(UIControllerId.MiniChapterInGameLayout)]
public sealed class MiniChapterInGameLayoutController : PlayLayoutBase<MiniChapterInGameLayoutView, MiniChapterManager>
{
    /// <summary>Raised on the way home, once the mini chapter has been reset.</summary>
    public static readonly AsyncAppEvent OnNavigateToHomeLayoutAsync = new();

    /// <summary>Raised if the countdown, which mini chapters leave switched off, is ever made to run out.</summary>
    public static readonly AsyncAppEvent BeforeTimedModeFailedLayoutShownAsync = new();

    private static readonly ConfirmationPopupInfoAsset s_quitQuestion =
        new(Strings.Quit.Title, Strings.MiniChapters.QuitMessage, Strings.Quit.Confirm, Strings.Common.Continue)
        {
            ShowPositiveButtonFirst = false,
            SwapButtonColors = true,
        };

    /// <summary>
    /// Throws when no manager is loaded, so UpdateUI, the end message and the reset need a chapter
    /// in play. IsPlaying reads Manager directly and simply gives false then.
    /// </summary>
    public MiniChapterManager MiniChapterManager =>
        Manager ?? throw new InvalidOperationException("No mini chapter is being played.");

    protected override bool IsPlaying => Manager is { IsPlaying: true };
    protected override object DebugOptions { get; } = new MiniChapterDebugOptions();

    /// <returns>False if the mini chapter could not be set up; the player is then back at home.</returns>
    public Task<bool> InitAsync(SceneReference sceneReference) => LoadChapterAsync(download: null, sceneReference, SetUpAsync);

    /// <summary>
    /// Rebuilds the caption and the cards from the manager, keeping no count of its own: with 3 of
    /// 12 objects collected, "found" is 3 and "total" is 12. Each container of one kind becomes one
    /// card.
    /// </summary>
    public void UpdateUI()
    {
        var items = MiniChapterManager.MiniChapterCollectibleItemManager;
        var (collected, total) = items.GetCollectedItemsInfos();
        View.StageName.Localize(Strings.MiniChapters.Found.With("found", collected).With("total", total));
        View.List.Show(
            items.CollectibleItemTypeContainers.Select(kind => CollectibleItemModel.Of(kind.CollectibleItemControllers)));
    }

    public void UpdateNextAreaChapterText(bool isLastStageActivated) => (View.NextCaption.Localized, View.NextCaption.IsActive) =
        (isLastStageActivated ? Strings.MiniChapters.NextChapter : Strings.MiniChapters.NextArea, true);

    public void SpawnCollectibleObjectInformationBubble(CollectibleItemController item, CollectibleItemTypeContainer kind)
    {
        var progress = CollectibleItemModel.Of(kind.CollectibleItemControllers);
        PickedCollectibleItemInformationBubbleController.Spawn(View.Bubbles).Init(
            progress.CollectedCollectibleObjectCount, progress.TotalCollectibleObjectsCount,
            item.CollectibleItemInfo.Name, item.InformationPopupDisplayPosition);
    }

    /// <summary>Shows the end message, and goes home once it has been read.</summary>
    public async Task NavigateToChapterEndLayoutAsync()
    {
        await View.EndPopup.ShowAsync(MiniChapterManager.MiniChapterInfoAsset);
        await NavigateToHomeLayoutAsync();
    }

    /// <summary>
    /// The order matters: the tracked time and the chapter data are saved while the chapter is
    /// still loaded, then it is unloaded, then the listeners are awaited, and only then does home
    /// appear. The busy guard is held until the method ends, whether it succeeds or throws.
    /// </summary>
    public async Task NavigateToHomeLayoutAsync()
    {
        using var busy = Busy.ShowNow();
        PlaylistManager.StartPlaylist(PlaylistManager.MusicPlaylist.MenuMusic, forceStart: false);
        await Task.WhenAll(StopAndSaveChapterTimeSpentTrackingAsync(), ChaptersInfoSaveData.SaveAsync());
        await CleanAndUnloadCurrentChapterAsync();
        await OnNavigateToHomeLayoutAsync.RaiseAsync();
        await ShowHomeAsync();
    }

    /// <summary>Ends the mini chapter without changing the screen or the music.</summary>
    public Task CleanAndUnloadCurrentChapterAsync() => UnloadChapterAsync();

    public override void OnBackButtonSignalReceived() => ActIfShown(async () =>
    {
        // The chapter may have ended while the question was open, so IsPlaying is asked again
        // after the answer; otherwise a late confirmation would start a second trip home.
        if (!await s_quitQuestion.ShowAsync() || !IsPlaying)
            return;

        UIAudio.GenericBack.Play();
        await NavigateToHomeLayoutAsync();
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(View.Shop, OnShopButtonTappedAsync);
        Bind(View.RemoveAds, OnRemoveAdsButtonTappedAsync);
        Bind(View.Menu.View.Home, OnHomeButtonTappedAsync);
        // The event takes a plain handler, so the task is started here and not awaited.
        View.Countdown.OutOfTime += () => OnOutOfTimeAsync().Forget();
    }

    /// <summary>
    /// A tap on an unfinished card only logs and clicks, giving no hint; a completed card stays
    /// silent.
    /// </summary>
    protected override Task OnCardTappedAsync(CollectibleItemUIController card)
    {
        if (!card.CollectibleItemModel.IsComplete)
        {
            AnalyticsManager.LogEvent(AnalyticsEvent.c_scroll_object_tapped_no_effect);
            UIAudio.GenericClick.Play();
        }

        return Task.CompletedTask;
    }

    protected override Task LeaveForLostConnectionAsync() => NavigateToHomeLayoutAsync();

    /// <summary>
    /// Clears leftover bubbles along with the manager's state, so none from this chapter shows in
    /// the next.
    /// </summary>
    protected override Task ResetToDefaultsAsync()
    {
        View.Bubbles.DestroyChildren();
        MiniChapterManager.ResetToDefaults();
        return Task.CompletedTask;
    }

    private static void ReportShopVisit(AnalyticsEvent origin)
    {
        AnalyticsManager.LogEvent(origin);
        AnalyticsManager.LogEvent(AnalyticsEvent.c_open_shop_total);
    }

    /// <summary>
    /// Starts the visit first and reports it without waiting for it to end, unlike the remove-ads
    /// button, which reports after the visit is over.
    /// </summary>
    private static Task OnShopButtonTappedAsync()
    {
        var visit = ShopPopupController.VisitAsync(isLastObjectFocusing: false);
        ReportShopVisit(AnalyticsEvent.c_open_shop_gameplay);
        return visit;
    }

    private static async Task OnRemoveAdsButtonTappedAsync()
    {
        await ShopPopupController.VisitAsync(isLastObjectFocusing: false);
        ReportShopVisit(AnalyticsEvent.c_open_shop_noads_button);
    }

    /// <summary>
    /// The view is filled only after the manager's InitAsync has finished, and the scroll comes
    /// last because UpdateUI is what gives the list its cards. The tracking controller gets its
    /// mini chapter before tracking starts.
    /// </summary>
    private async Task SetUpAsync()
    {
        var asset = MiniChapterManager.MiniChapterInfoAsset;
        await MiniChapterManager.InitAsync(this);
        ChapterTimeSpentTrackingController.MiniChapter = asset.MiniChapter;
        StartChapterTimeSpentTracking();
        View.ChapterName.Localize(asset.MiniChapterName);
        UpdateUI();
        ScrollToLeftmostCollectibleUIItem();
    }

    private Task OnHomeButtonTappedAsync()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.c_ingame_layout_menu_home_layout);
        return NavigateToHomeLayoutAsync();
    }

    /// <summary>
    /// Waits for the listeners before stopping and saving the time, and does not itself leave the
    /// screen.
    /// </summary>
    private async Task OnOutOfTimeAsync()
    {
        await BeforeTimedModeFailedLayoutShownAsync.RaiseAsync();
        await StopAndSaveChapterTimeSpentTrackingAsync();
    }
}
