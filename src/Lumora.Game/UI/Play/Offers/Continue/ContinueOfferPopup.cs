namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Sells a way on in a chapter that is about to be lost. It asks up to three times: with what is to gain, with the money box
/// that is at stake, and a last time. Each offer of a chapter's run costs more than the one before, whichever kind that was.
/// </summary>
public abstract class ContinueOfferPopup<TView>(AsyncAppEvent<bool> concluded)
    : PricedOfferPopup<TView, bool>, IIAPOfferResultListener where TView : ContinueOfferView, new()
{
    private InGameLayoutController _playScreen = null!;
    private int _rewardedAdWatchCount;
    private Task _delivery = Task.CompletedTask;

    protected PlayOnRemoteConfigParameters PlayOn { get; private set; } = null!;

    private bool CanEarnCoins => ChapterSaveData.DataContainer.CoinEarnedWithRewardedAdCount < PlayOn.RewardedAdWatchCountLimit;

    public void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo catalogItemInfo) => _ = Continue();

    public void OnPurchaseFailed(Product product, string failureDescription) { }

    protected override void OnCreate()
    {
        BindChoice(View.Coins, ContinueWithCoinsAsync);
        BindChoice(View.Advert, ContinueWithAdvertAsync);
        BindChoice(View.EarnCoins, EarnCoinsAsync);
        BindRefusal(View.Close);
        BindRefusal(View.Quit);
    }

    /// <summary>Moves one step up the ladder of prices and shows the ways to pay.</summary>
    protected void BeginOffer()
    {
        PlayOn = RemoteConfigController.PlayOnParameters.Value;
        PlayOn.RetryCount++;

        View.Coins.IsActive = PlayOn.CanContinueWithCoin;
        View.Advert.IsActive = PlayOn.CanOpenWithRewarded;
        View.EarnCoins.IsActive = !PlayOn.CanOpenWithRewarded && PlayOn.ShowRewardedAdButtonToEarnCoin;
        View.ShowPrice(PlayOn.GetContinueWithCoinValue());
        View.EarnCoins.WithCoins($"+{PlayOn.RewardedAdCoinValue}");
    }

    /// <returns>Whether the player continues.</returns>
    protected async Task<bool> RunOfferAsync(int coinAmount)
    {
        _playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        if (await AskAsync(View.ShowGain))
            return true;
        if (coinAmount > 0 && await AskAsync(() => View.ShowCoinsAtStake(coinAmount)))
            return true;

        var isAccepted = await AskAsync(View.ShowLastChance);
        using var busy = Busy.Block();
        await concluded.RaiseAsync(isAccepted);
        return isAccepted;
    }

    /// <summary>
    /// Gives and saves what was bought. It starts before the answer, since the game may be killed while the popup hides or an
    /// interstitial follows; the answer waits for it.
    /// </summary>
    protected abstract Delivery Deliver(InGameLayoutController playScreen);

    protected virtual void OnCoinsEarned() { }

    private async Task<bool> AskAsync(Action showState)
    {
        showState();
        View.ShowAdvertCount(_rewardedAdWatchCount = 0, PlayOn.GetRequiredRewardedAdWatchCountToContinue());
        (View.Coins.Interactable, View.EarnCoins.Interactable) = (true, CanEarnCoins);

        var isAccepted = await AskAsync();
        await _delivery;
        return isAccepted;
    }

    private static async Task CompleteUndisturbedAsync(Delivery delivery)
    {
        using var busy = Busy.Block();
        await delivery.Completed;
    }

    private Delivery Continue()
    {
        if (!IsAsking)
            return new(Task.FromResult(false), Task.CompletedTask);

        var delivery = Deliver(_playScreen);
        _delivery = CompleteUndisturbedAsync(delivery);
        Answer(true);
        return delivery;
    }

    private async Task ContinueWithCoinsAsync()
    {
        if (await TryPayOnDeliveryAsync(PlayOn.GetContinueWithCoinValue(), Continue))
            AnalyticsManager.LogPlayOnEvent(PlayOnParameterEventType.ContinueWithCoin);
    }

    private async Task ContinueWithAdvertAsync()
    {
        if (!await WatchAdvertAsync())
            return;

        var required = PlayOn.GetRequiredRewardedAdWatchCountToContinue();
        View.ShowAdvertCount(++_rewardedAdWatchCount, required);
        if (_rewardedAdWatchCount < required)
            return;

        _ = Continue();
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedPlayOn);
    }

    private async Task EarnCoinsAsync()
    {
        if (!await WatchAdvertAsync())
            return;

        // The coins are stored before the advert is counted against the limit: a kill in between leaves one more to watch.
        using var busy = Busy.Block();
        Wallet.Instance.Coin.Value += PlayOn.RewardedAdCoinValue;
        if (await WalletSaveData.SaveAsync())
        {
            ChapterSaveData.DataContainer.CoinEarnedWithRewardedAdCount++;
            await ChapterSaveData.SaveAsync();
        }

        await View.CoinShower.PlayAsync(PlayOn.RewardedAdCoinValue);

        View.EarnCoins.Interactable = CanEarnCoins;
        OnCoinsEarned();
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedPlayOn);
    }
}
