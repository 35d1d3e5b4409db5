/*
 * Runs the offer of one more rack slot, from reading its terms to the slot standing open.
 * ShowAsync looks up the next slot, fills the view and waits for an answer. Coins and adverts lead
 * to a temporary unlock, a confirmed purchase to a permanent one, and each way ends in Unlock,
 * which records the delivery and gives the answer. ShowAsync then waits for that delivery before
 * it returns.
 */
using SlotUnlockType = OrvexStudio.MobileGames.Lumora.UI.CollectibleItemRackController.SlotUnlockType;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers the rack's next slot: for this chapter, for coins or adverts, or for good through its card.</summary>
[Screen(UIControllerId.ExtraSlotsOfferPopup)]
public sealed class ExtraSlotsOfferPopupController
    : PricedOfferPopup<ExtraSlotsOfferPopupView, ExtraSlotsOfferPopupController.Result>, IIAPOfferResultListener
{
    private InGameLayoutController _playScreen = null!;
    private ExtraSlotsRemoteConfigParameters.ExtraSlotInfo _extraSlotInfo = new();
    private int _rewardedAdWatchCount;
    /// <summary>
    /// Starts out completed, so that ShowAsync has nothing to wait for when the offer is refused
    /// before any unlock.
    /// </summary>
    private Task _unlocking = Task.CompletedTask;

    public enum Result { NotInterested = 0, TemporarySlotUnlock = 1, PermanentSlotUnlock = 2 }

    /// <summary>Completes once the popup has closed and a slot that was bought stands open.</summary>
    public async Task<Result> ShowAsync()
    {
        _playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        var slotNumber = _playScreen.CollectibleItemRackController.SlotNumberToBeUnlocked;
        var listed = RemoteConfigController.ExtraSlotsParameters.Value.GetExtraSlotInfo(slotNumber);
        // A slot without an entry in the config gets default terms, which keeps the field from
        // being null; the coin button is then hidden.
        _extraSlotInfo = listed ?? new();

        View.ShowChoices(forCoins: listed is not null, forAdverts: _extraSlotInfo.CanOpenWithRewarded);
        View.ShowPrice(_extraSlotInfo.OpenWithCoinCount);
        // The count starts again with each showing, so adverts watched before the popup was closed
        // do not carry over.
        View.ShowAdvertCount(_rewardedAdWatchCount = 0, _extraSlotInfo.WithRewardedCount);

        var result = await AskAsync();
        // Unlock sets this task before it answers, so the task read here is the one that belongs
        // to the answer.
        await _unlocking;
        return result;
    }

    public void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo catalogItemInfo) => _ = Unlock(SlotUnlockType.Permanent);

    public void OnPurchaseFailed(Product product, string failureDescription) { }

    protected override void OnCreate()
    {
        BindChoice(View.Coins, UnlockWithCoinsAsync);
        BindChoice(View.Advert, UnlockWithAdvertAsync);
        BindRefusal(View.Close);
    }

    /// <summary>
    /// The slot is opened and saved at once, before any payment, so that a kill while the popup hides cannot lose it.
    /// </summary>
    private Delivery Unlock(SlotUnlockType type)
    {
        var delivery = _playScreen.CollectibleItemRackController.UnlockSlot(type);
        _unlocking = delivery.Completed;
        Answer(type == SlotUnlockType.Permanent ? Result.PermanentSlotUnlock : Result.TemporarySlotUnlock);
        return delivery;
    }

    private async Task UnlockWithCoinsAsync()
    {
        // The price is taken only after the delivery reports the slot as stored. Too few coins
        // lead to the shop, and Unlock is not called.
        if (await TryPayOnDeliveryAsync(_extraSlotInfo.OpenWithCoinCount, () => Unlock(SlotUnlockType.Temporary)))
            AnalyticsManager.LogPlayOnEvent(PlayOnParameterEventType.ContinueWithCoin);
    }

    private async Task UnlockWithAdvertAsync()
    {
        if (!await WatchAdvertAsync())
            return;

        _playScreen.ChapterManager.ResetInterstitialCapIfAllowed();
        View.ShowAdvertCount(++_rewardedAdWatchCount, _extraSlotInfo.WithRewardedCount);
        // With two adverts required, the first shows 1/2 and leaves the offer open; the second
        // shows 2/2 and goes on to the unlock.
        if (_rewardedAdWatchCount < _extraSlotInfo.WithRewardedCount)
            return;

        // Not awaited here, since ShowAsync waits for the unlocking through the shared task.
        _ = Unlock(SlotUnlockType.Temporary);
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedPlayOn);
    }
}
