using Lumora.Platform;
using R3;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What the play screens of standard and mini chapters share: the frame, the item list and the side controls.</summary>
/// <typeparam name="TManager">The component that runs the chapter, which is found in its scene.</typeparam>
public abstract partial class PlayLayoutBase<TView, TManager> : LayoutBase<TView>
    where TView : PlayFrame, new()
    where TManager : Component
{
    private const float LIST_SCROLL_SECONDS = 0.1f;

    public CountdownDisplayController CountdownDisplayController => View.Countdown;
    public CollectibleItemListController CollectibleItemListController => View.List;
    public InGameLayoutHamburgerMenuController HamburgerMenuController => View.Menu;
    public UIHoleVisualEffectController UIHoleVisualEffectController => View.FocusHole;
    public ChapterTimeSpentTrackingController ChapterTimeSpentTrackingController { get; } = new();
    public CollectibleObjectTrackingController CollectibleObjectTrackingController { get; } = new();

    /// <summary>How much of the view the bars cover, which the camera's limits must add to the map.</summary>
    public ReadOnlyReactiveProperty<Margin> CameraClampReferencePointMargin { get; private set; } = null!;

    /// <summary>The height in the world below which things are hidden by the tray.</summary>
    public ReadOnlyReactiveProperty<float> ObjectPlacementAreaReferencePositionY { get; private set; } = null!;

    /// <summary>Whether there is a chapter, and it is the player's turn in it.</summary>
    protected abstract bool IsPlaying { get; }

    /// <summary>What the debug panel offers while this screen shows.</summary>
    protected abstract object DebugOptions { get; }

    public Task ScrollToCollectibleItemAsync(CollectibleItemController item) =>
        View.List.ScrollRectManager.ScrollToAsync(item, LIST_SCROLL_SECONDS);

    public Task ScrollToCollectibleItemAsync(CollectibleItemUIController card) =>
        View.List.ScrollRectManager.ScrollToAsync(card, LIST_SCROLL_SECONDS);

    public void ScrollToLeftmostCollectibleUIItem() => View.List.ScrollRectManager.ScrollToLeft();

    public void StartChapterTimeSpentTracking() => ChapterTimeSpentTrackingController.StartChapterSpentTimeTracking();

    public async Task StopAndSaveChapterTimeSpentTrackingAsync()
    {
        if (ChapterTimeSpentTrackingController.StopChapterSpentTimeTracking())
            await ChapterTimeSpentTrackingController.SaveTimeSpentInChapterAsync();
    }

    protected override void OnCreate()
    {
        CameraClampReferencePointMargin = Own(Clock.Observe(() => View.CoveredMargin).ToReadOnlyReactiveProperty());
        ObjectPlacementAreaReferencePositionY = Own(Clock.Observe(() => View.Tray.WorldRect.Top).ToReadOnlyReactiveProperty());

        Own(CollectibleItemUIController.ItemTapped.Subscribe(card => ActIfShown(() => OnCardTappedAsync(card))));
        Own(BackgroundContainerControllerBase.StageBackgroundTapped.Subscribe(OnBackgroundTapped));
        Own(IAPManager.PurchaseConfirmed.Subscribe((_, _) => HandleRemoveAdsButtonVisibility()));
        Own(UIManager.ActivePopup.Where(popup => popup is not null).Subscribe(_ => View.Menu.Hide()));
    }

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        if (GamePlaySettings.Current.EnableDebugPanel)
            DebugPanel.AddOptionContainer(DebugOptions);
        InternetConnectionCheckManager.Instance.StartInternetConnectionControl();
    }

    protected override Task OnUIExitAsync()
    {
        DebugPanel.RemoveOptionContainer(DebugOptions);
        InternetConnectionCheckManager.Instance.StopInternetConnectionControl();
        return base.OnUIExitAsync();
    }

    protected abstract Task OnCardTappedAsync(CollectibleItemUIController card);

    /// <summary>Both play screens hear the same events; only the one that is showing may answer.</summary>
    protected void ActIfShown(Func<Task> action)
    {
        if (IsVisible && IsPlaying)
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
}
