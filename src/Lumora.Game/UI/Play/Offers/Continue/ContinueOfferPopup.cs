namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Sells a way on in a chapter that is about to be lost. It asks up to three times: with what is to gain, with the money box
/// that is at stake, and a last time. Each offer of a chapter's run costs more than the one before, whichever kind that was.
/// </summary>
public abstract class ContinueOfferPopup<TView>(AsyncAppEvent<bool> concluded)
    : PricedOfferPopup<TView, bool>, IIAPOfferResultListener where TView : ContinueOfferView, new()
{
    private int _rewardedAdWatchCount;

    protected PlayOnRemoteConfigParameters PlayOn { get; private set; } = null!;

    /// <summary>What <see cref="StartContinuing"/> began.</summary>
    private Task Continuing { get; set; } = Task.CompletedTask;

    private bool CanEarnCoins => ChapterSaveData.DataContainer.CoinEarnedWithRewardedAdCount < PlayOn.RewardedAdWatchCountLimit;

    public void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo catalogItemInfo) => Answer(true);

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
        if (await AskAsync(View.ShowGain))
            return true;
        if (coinAmount > 0 && await AskAsync(() => View.ShowCoinsAtStake(coinAmount)))
            return true;

        var isAccepted = await AskAsync(View.ShowLastChance);
        using var busy = Busy.Block();
        await concluded.RaiseAsync(isAccepted);
        return isAccepted;
    }

    /// <summary>Starts what was paid for with coins or adverts. It runs while the popup hides, and ends before the answer.</summary>
    protected virtual Task StartContinuing() => Task.CompletedTask;

    protected virtual void OnCoinsEarned() { }

    private async Task<bool> AskAsync(Action showState)
    {
        showState();
        View.ShowAdvertCount(_rewardedAdWatchCount = 0, PlayOn.GetRequiredRewardedAdWatchCountToContinue());
        (View.Coins.Interactable, View.EarnCoins.Interactable, Continuing) = (true, CanEarnCoins, Task.CompletedTask);

        var isAccepted = await AskAsync();
        await Continuing;
        return isAccepted;
    }

    private void Continue()
    {
        Continuing = StartContinuing();
        Answer(true);
    }

    private async Task ContinueWithCoinsAsync()
    {
        if (!await TryPayAsync(PlayOn.GetContinueWithCoinValue()))
            return;

        Continue();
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

        Continue();
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedPlayOn);
    }

    private async Task EarnCoinsAsync()
    {
        if (!await WatchAdvertAsync())
            return;

        using var busy = Busy.Block();
        ChapterSaveData.DataContainer.CoinEarnedWithRewardedAdCount++;
        Wallet.Instance.Coin.Value += PlayOn.RewardedAdCoinValue;
        await Task.WhenAll(WalletSaveData.SaveAsync(), ChapterSaveData.SaveAsync());
        await View.CoinShower.PlayAsync(PlayOn.RewardedAdCoinValue);

        View.EarnCoins.Interactable = CanEarnCoins;
        OnCoinsEarned();
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedPlayOn);
    }
}
