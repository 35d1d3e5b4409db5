namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The screen on which a standard chapter is played. It prepares the widgets, starts and ends the chapter, and is where the
/// chapter, the boosters, the offers and the tutorials find each other. The rules are the <see cref="ChapterManager"/>'s.
/// </summary>
[Screen(UIControllerId.InGameLayout)]
public sealed partial class InGameLayoutController : PlayLayoutBase<InGameLayoutView, ChapterManager>
{
    private const int SECONDS_BETWEEN_SAVES = 5;

    private readonly InChapterCurrencyUsageController _currencyUsage = new();
    private (int Number, Locale Locale)? _stageName;

    public ChapterManager ChapterManager => Manager ?? throw new InvalidOperationException("No chapter is being played.");

    public CollectibleItemRackController CollectibleItemRackController => View.Rack;
    public InGameOptionalItemCoinRewardDisplayController OptionalItemCoinRewardDisplayController => View.MoneyBox;
    public BoosterButtonContainerController BoosterButtonContainerController => View.Boosters;
    public InGameOfferButtonControllerBase InGameCoinOfferButtonController => View.CoinOffer;
    public InGameOfferButtonControllerBase InGameTimeOfferButtonController => View.TimeOffer;

    protected override bool IsPlaying => Manager is { IsPlaying: true };
    protected override object DebugOptions { get; } = new InGameLayoutDebugOptions();

    public void UpdateUI()
    {
        ShowStageName(StageNumber());
        View.List.UpdateCollectibleUIItems(ChapterManager.CollectibleItemManager, ChapterManager.ActiveStageId);
    }

    /// <summary>
    /// Translating the name is a good part of what a find costs the interface, and the name changes only with the stage or
    /// the language, so even its words are put together only then.
    /// </summary>
    private void ShowStageName(int stageNumber)
    {
        if (_stageName == (stageNumber, Localizer.Selected))
            return;

        View.StageName.Localize(Strings.Play.Stage.With("stageIndex", stageNumber));
        _stageName = (stageNumber, Localizer.Selected);
    }

    /// <summary>Counted from one: the stages up to the active one.</summary>
    private int StageNumber()
    {
        var (stages, active, number) = (ChapterManager.ChapterInfoAsset.StageInfoAssets, ChapterManager.ActiveStageId, 0);
        for (var i = 0; i < stages.Count; i++)
        {
            if (stages[i].Id <= active)
                number++;
        }
        return number;
    }

    public void UpdateCountdownForUnlockedStage()
    {
        View.Countdown.IsActive = true;
        View.Countdown.ResetTimeLeft(ChapterManager.ActiveStage.TimeLimit);
    }

    /// <summary>Seconds that were paid for are saved at once, not with the countdown's next save.</summary>
    public Delivery AddBoughtTime(int seconds)
    {
        var shown = View.Countdown.AddTimeAsync(seconds);
        var stored = ChapterSaveData.SaveAsync();
        return new(stored, Task.WhenAll(shown, stored));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(View.Shop, () => OpenShopAsync(AnalyticsEvent.c_open_shop_gameplay));
        Bind(View.RemoveAds, () => OpenShopAsync(AnalyticsEvent.c_open_shop_noads_button));
        Bind(View.Menu.View.Home, OnHomeButtonTappedAsync);
        View.Countdown.TimeLeftChanged += SaveEveryFewSeconds;
        View.Rack.ItemsReturned += UpdateUI;

        Own(CollectibleItemRackSlotController.SlotUnlockButtonTapped.Subscribe(() => ActIfShown(OfferExtraSlotAsync)));
        View.List.Scrolled += () => View.NameBubble.IsActive = false;
    }

    private static void SaveEveryFewSeconds(int timeLeft)
    {
        if (timeLeft % SECONDS_BETWEEN_SAVES == 0)
            ChapterSaveData.SaveInBackground();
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
        await (await UIManager.RequireUIAsync<ExtraSlotsOfferPopupController>()).ShowAsync();
    }

    protected override async Task OnCardTappedAsync(CollectibleItemUIController card)
    {
        if (!RemoteConfigController.GamePlayParameters.Value.FindObjectRewardedEnable)
            return;

        if (card.CollectibleItemModel.IsComplete)
        {
            View.NameBubble.Init(card.CollectibleItemModel.CollectibleItemInfo.Name, card.InformationPopupDisplayPosition);
            return;
        }

        AnalyticsManager.LogEvent(
            View.BoosterReminder.IsVisible
                ? AnalyticsEvent.c_scroll_object_tapped_effect
                : AnalyticsEvent.c_scroll_object_tapped_no_effect);
        UIAudio.GenericClick.Play();

        if (View.FinderTutorial.IsVisible)
            return;

        using var pause = View.Countdown.Hold();
        await View.Finder.ShowAsync(ChapterManager, card.CollectibleItemModel, isFree: false);
    }
}
