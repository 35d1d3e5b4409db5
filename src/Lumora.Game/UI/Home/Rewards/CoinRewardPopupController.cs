/*
 * Offers a set number of coins for watching one advert and reports the outcome as a bool. Both
 * public entry points go through ShowAsync, which fills the view, keeps the amount in a field and
 * waits for the answer. The advert button then leads through WatchAdvertAsync to PayAsync, which
 * reads that same field, so the popup has to be shown before it can pay. Closing or quitting
 * answers false, as does an advert that ends without a reward.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers coins for one advert, and answers whether they were paid. The back key does not close it.</summary>
[Screen(UIControllerId.CoinRewardPopup)]
public sealed class CoinRewardPopupController : AnsweringPopup<CoinRewardPopupView, bool>
{
    private const float PAUSE_SECONDS = 1;

    private int _rewardedCoinAmount;

    protected override float DisplayStartScale => 0;

    public Task<bool> ShowAfterShopReturnAsync() => ShowAsync(
        RemoteConfigController.AppParameters.Value.ShopReturnRemoteConfigParameters.ShopReturnRewardedCoinAmount,
        Strings.Shop.BeforeYouGo,
        Icons.CoinPack3);

    public Task<bool> ShowAfterGiftBoxCollectedAsync() =>
        ShowAsync(
            RemoteConfigController.GamePlayParameters.Value.GiftBoxRewardedCoinAmount, Strings.Shop.GiftFound, Icons.GiftRed);

    protected override void OnCreate()
    {
        View.Quit.Sound = View.Close.Sound = UIAudio.GenericBack;
        Bind(View.Advert, WatchAdvertAsync);
        Bind(View.Quit, () => Answer(false));
        Bind(View.Close, () => Answer(false));
        View.Backdrop.Clicked += BackOut;
    }

    private static void CountAdvertInChapter()
    {
        // Outside a chapter there are no statistics to write to, so the advert goes uncounted and
        // the coins are still paid.
        if (UIManager.FindUI<InGameLayoutController>() is not { HasChapter: true, ChapterManager: var chapter })
            return;

        chapter.ResetInterstitialCapIfAllowed();
        StatisticsSaveData.GetChapterData(chapter.Chapter).NumberOfRewardedAdsWatched++;
    }

    private Task<bool> ShowAsync(int coins, LocalizedString title, Sprite picture)
    {
        View.Show(title, picture, _rewardedCoinAmount = coins);
        // Runs while the wallet still holds the old balance, so the coin label has that number to
        // count up from once PayAsync credits the coins.
        CurrencyDisplayController.Refresh();
        return AskAsync();
    }

    private async Task WatchAdvertAsync()
    {
        // Held until the method returns, so input stays blocked through the advert, the payment
        // and the coin flight, up to and including the answer.
        using var busy = Busy.Block();
        var isRewarded = await AdManagerWrapper.Instance.ShowRewardedAdAsync() == AdManager.RewardedAdResult.Rewarded;
        if (isRewarded)
            await PayAsync();

        Answer(isRewarded);
    }

    private async Task PayAsync()
    {
        // The count and the credit come before the saves below, since those are what write both of
        // them out.
        CountAdvertInChapter();
        Wallet.Instance.Coin.Value += _rewardedCoinAmount;
        // The saves and the pause run side by side: the flight starts after one second, or later
        // if a save takes longer.
        await Task.WhenAll(WalletSaveData.SaveAsync(), StatisticsSaveData.SaveAsync(), Clock.Delay(PAUSE_SECONDS));
        await StartRoutine(View.Flight.PlayCoroutine(_rewardedCoinAmount, View.Coins.Controller));
        await Clock.Delay(PAUSE_SECONDS);
    }
}
