namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers the rack's next slot: for this chapter, for coins or adverts, or for good through its card.</summary>
[Screen(UIControllerId.ExtraSlotsOfferPopup)]
public sealed class ExtraSlotsOfferPopupController
    : PricedOfferPopup<ExtraSlotsOfferPopupView, ExtraSlotsOfferPopupController.Result>, IIAPOfferResultListener
{
    private InGameLayoutController _playScreen = null!;
    private ExtraSlotsRemoteConfigParameters.ExtraSlotInfo _extraSlotInfo = new();
    private int _rewardedAdWatchCount;

    public enum Result { NotInterested = 0, TemporarySlotUnlock = 1, PermanentSlotUnlock = 2 }

    /// <summary>Takes the payment; the caller opens the slot.</summary>
    public async Task<Result> ShowAsync()
    {
        _playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        var slotNumber = _playScreen.CollectibleItemRackController.SlotNumberToBeUnlocked;
        var listed = RemoteConfigController.ExtraSlotsParameters.Value.GetExtraSlotInfo(slotNumber);
        _extraSlotInfo = listed ?? new();

        View.ShowChoices(forCoins: listed is not null, forAdverts: _extraSlotInfo.CanOpenWithRewarded);
        View.ShowPrice(_extraSlotInfo.OpenWithCoinCount);
        View.ShowAdvertCount(_rewardedAdWatchCount = 0, _extraSlotInfo.WithRewardedCount);
        return await AskAsync();
    }

    public void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo catalogItemInfo) => Answer(Result.PermanentSlotUnlock);

    public void OnPurchaseFailed(Product product, string failureDescription) { }

    protected override void OnCreate()
    {
        BindChoice(View.Coins, UnlockWithCoinsAsync);
        BindChoice(View.Advert, UnlockWithAdvertAsync);
        BindRefusal(View.Close);
    }

    private async Task UnlockWithCoinsAsync()
    {
        if (!await TryPayAsync(_extraSlotInfo.OpenWithCoinCount))
            return;

        AnalyticsManager.LogPlayOnEvent(PlayOnParameterEventType.ContinueWithCoin);
        Answer(Result.TemporarySlotUnlock);
    }

    private async Task UnlockWithAdvertAsync()
    {
        if (!await WatchAdvertAsync())
            return;

        _playScreen.ChapterManager.ResetInterstitialCapIfAllowed();
        View.ShowAdvertCount(++_rewardedAdWatchCount, _extraSlotInfo.WithRewardedCount);
        if (_rewardedAdWatchCount < _extraSlotInfo.WithRewardedCount)
            return;

        Answer(Result.TemporarySlotUnlock);
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedPlayOn);
    }
}
