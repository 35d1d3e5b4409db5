using Lumora.Platform;
using R3;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The screen on which a standard chapter is played. It prepares the widgets, starts and ends the chapter, and is where the
/// chapter, the boosters, the offers and the tutorials find each other. The rules are the <see cref="ChapterManager"/>'s.
/// </summary>
[Screen(UIControllerId.InGameLayout)]
public sealed partial class InGameLayoutController : LayoutBase<InGameLayoutView>
{
    private const float LIST_SCROLL_SECONDS = 0.1f;
    private const int SECONDS_BETWEEN_SAVES = 5;

    private readonly InChapterCurrencyUsageController _currencyUsage = new();
    private ChapterManager? _chapterManager;

    public ChapterManager ChapterManager => _chapterManager ?? throw new InvalidOperationException("No chapter is being played.");

    public bool HasChapter => _chapterManager is not null;

    /// <summary>Still set after the chapter has been unloaded, so that it can be tried again.</summary>
    public SceneReference SceneReference { get; private set; }

    public CountdownDisplayController CountdownDisplayController => View.Countdown;
    public CollectibleItemRackController CollectibleItemRackController => View.Rack;
    public CollectibleItemListController CollectibleItemListController => View.List;
    public InGameOptionalItemCoinRewardDisplayController OptionalItemCoinRewardDisplayController => View.MoneyBox;
    public BoosterButtonContainerController BoosterButtonContainerController => View.Boosters;
    public InGameLayoutHamburgerMenuController HamburgerMenuController => View.Menu;
    public ChapterTimeSpentTrackingController ChapterTimeSpentTrackingController { get; } = new();
    public CollectibleObjectTrackingController CollectibleObjectTrackingController { get; } = new();

    /// <summary>How much of the view the bars cover, which the camera's limits must add to the map.</summary>
    public ReadOnlyReactiveProperty<Margin> CameraClampReferencePointMargin { get; private set; } = null!;

    /// <summary>The height in the world below which things are hidden by the tray.</summary>
    public ReadOnlyReactiveProperty<float> ObjectPlacementAreaReferencePositionY { get; private set; } = null!;

    public void UpdateUI()
    {
        var stageIndex = ChapterManager.ChapterInfoAsset.StageInfoAssets.Count(stage => stage.Id <= ChapterManager.ActiveStageId);
        View.StageName.Localize(Strings.Play.Stage.With("stageIndex", stageIndex));
        View.List.UpdateCollectibleUIItems(ChapterManager.CollectibleItemManager, ChapterManager.ActiveStageId);
    }

    public void UpdateCountdownForUnlockedStage()
    {
        View.Countdown.IsActive = true;
        View.Countdown.ResetTimeLeft(ChapterManager.ActiveStage.TimeLimit);
    }

    public Task ScrollToCollectibleItemAsync(CollectibleItemController item) => View.List.ScrollRectManager.ScrollToAsync(item, LIST_SCROLL_SECONDS);

    public Task ScrollToCollectibleItemAsync(CollectibleItemUIController card) => View.List.ScrollRectManager.ScrollToAsync(card, LIST_SCROLL_SECONDS);

    public void ScrollToLeftmostCollectibleUIItem() => View.List.ScrollRectManager.ScrollToLeft();

    protected override void OnCreate()
    {
        CameraClampReferencePointMargin = Own(Clock.Observe(() => View.CoveredMargin).ToReadOnlyReactiveProperty());
        ObjectPlacementAreaReferencePositionY = Own(Clock.Observe(() => View.Tray.WorldRect.Top).ToReadOnlyReactiveProperty());

        Bind(View.Shop, () => OpenShopAsync(AnalyticsEvent.c_open_shop_gameplay));
        Bind(View.RemoveAds, () => OpenShopAsync(AnalyticsEvent.c_open_shop_noads_button));
        Bind(View.Menu.View.Home, OnHomeButtonTappedAsync);
        View.Countdown.TimeLeftChanged += SaveEveryFewSeconds;
        View.Rack.ItemsReturned += UpdateUI;

        Own(CollectibleItemUIController.ItemTapped.Subscribe(card => ActIfShown(() => OnCardTappedAsync(card))));
        Own(CollectibleItemRackSlotController.SlotUnlockButtonTapped.Subscribe(() => ActIfShown(OfferExtraSlotAsync)));
        Own(ChapterBackgroundContainerController.StageBackgroundTapped.Subscribe(OnBackgroundTapped));
        Own(IAPManager.PurchaseConfirmed.Subscribe((_, _) => HandleRemoveAdsButtonVisibility()));
        Own(UIManager.ActivePopup.Where(popup => popup is not null).Subscribe(_ => View.Menu.Hide()));
        View.List.Scrolled += () => View.NameBubble.IsActive = false;
    }

    private static void SaveEveryFewSeconds(int timeLeft)
    {
        if (timeLeft % SECONDS_BETWEEN_SAVES == 0)
            ChapterSaveData.SaveAsync().Forget();
    }

    /// <summary>The mini-chapter screen hears the same events; only the one that is showing may answer.</summary>
    private void ActIfShown(Func<Task> action)
    {
        if (IsVisible && _chapterManager is { IsPlaying: true })
            RunExclusiveAsync(action).Forget();
    }

    private void HandleRemoveAdsButtonVisibility() => View.RemoveAds.IsActive = !AdFreeStatus.AreAdsRemoved;

    private void OnBackgroundTapped(Vector2 position)
    {
        if (!IsVisible)
            return;

        ChaptersSharedAudio.BackgroundTap.Play();
        App.Current.Services.Get<IHaptics>().Play(HapticPattern.MediumImpact);
        StageBackgroundTapCrossController.Spawn(position);
    }

    private async Task OpenShopAsync(AnalyticsEvent origin)
    {
        using var pause = View.Countdown.Hold();
        AnalyticsManager.LogEvent(origin);
        AnalyticsManager.LogEvent(AnalyticsEvent.c_open_shop_total);
        await ShopPopupController.VisitAsync(isLastObjectFocusing: false);
    }

    private async Task OfferExtraSlotAsync()
    {
        using var pause = View.Countdown.Hold();
        await Task.CompletedTask; // JOIN(ExtraSlotsOfferPopupController): ShowAsync(); Temporary/PermanentSlotUnlock -> await View.Rack.HandleSlotUnlockAsync(type)
    }

    private async Task OnCardTappedAsync(CollectibleItemUIController card)
    {
        if (!RemoteConfigController.GamePlayParameters.Value.FindObjectRewardedEnable)
            return;

        if (card.CollectibleItemModel.IsComplete)
        {
            View.NameBubble.Init(card.CollectibleItemModel.CollectibleItemInfo.Name, card.InformationPopupDisplayPosition);
            return;
        }

        AnalyticsManager.LogEvent(
            View.BoosterReminder.IsVisible ? AnalyticsEvent.c_scroll_object_tapped_effect : AnalyticsEvent.c_scroll_object_tapped_no_effect);
        UIAudio.GenericClick.Play();

        if (View.FinderTutorial.IsVisible)
            return;
        using var pause = View.Countdown.Hold();
        await View.Finder.ShowAsync(ChapterManager, card.CollectibleItemModel, isFree: false);
    }
}
