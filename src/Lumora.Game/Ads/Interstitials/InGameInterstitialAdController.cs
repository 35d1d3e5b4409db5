/*
 * Carries out one advert break, while the derived classes decide when it happens by calling
 * ShowInterstitialAsync. That method waits for open popups to close, asks the provider for
 * permission, and then leads either to the offer to remove adverts or to the break popup. Both can
 * end in ShowAndCountAsync, which records the advert against the chapter given to InitForChapter.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Interrupts a chapter with an advert break. It needs a provider and a chapter before its loop is started.</summary>
public abstract class InGameInterstitialAdController : InterstitialAdController
{
    private const float POPUP_POLL_SECONDS = 0.1f;

    private ChapterManager? _chapterManager;

    public bool IsShowingAd { get; private set; }

    protected int ObjectsLeft => Chapter.RemainingCollectibleItemsCount;

    private ChapterManager Chapter =>
        _chapterManager ?? throw new InvalidOperationException("InitForChapter has not been called.");

    private static StatisticsSaveData.InAppPurchaseStatistics Offers =>
        StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData;

    public void InitForChapter(ChapterManager chapterManager) => _chapterManager = chapterManager;

    public void ResetToDefaultsForChapter() => StopInterstitialAdLoop();

    public virtual void HandleRewardedVideoWatched() { }

    public virtual void HandleIAPPurchase() { }

    public virtual void HandleBoosterUsed() { }

    public async Task ShowInterstitialAsync()
    {
        if (IsShowingAd)
            return;

        // Set before the first await, so a second call made during the wait for a popup returns at
        // once.
        IsShowingAd = true;
        try
        {
            while (UIManager.ActivePopup.CurrentValue is not null)
                await Clock.Delay(POPUP_POLL_SECONDS);

            Log.Info("Ad parameters: showing in game interstitial ad...");
            // Asked after the wait, since a cool-down may have begun meanwhile. A missing provider
            // counts as a refusal.
            if (InterstitialShowStatusInfoProvider?.AreInterstitialAdsAllowed() != true)
                return;

            if (!RemoveAdsOfferPopupController.IsDue)
                await TakeAdBreakAsync();
            else if (!await RemoveAdsOfferPopupController.OfferAsync(isFirstTime: Offers.LastTimeRemoveAdsOfferPopupIsShown == 0))
                await ShowAndCountAsync();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Interstitial ad failed to show!");
        }
        finally
        {
            IsShowingAd = false;
        }
    }

    /// <summary>
    /// Choosing the rewarded video skips the interstitial and its count.
    /// </summary>
    private Task TakeAdBreakAsync() => AdBreakPopupController.TakeBreakAsync(
        ObjectsLeft, choice => choice == AdBreakAdType.RewardedVideo ? Task.CompletedTask : ShowAndCountAsync());

    private async Task ShowAndCountAsync()
    {
        using var busy = Busy.Block();
        await ShowInterstitialAdAsync();
        // Reached only when the advert call has not thrown, so a failed advert is not counted.
        StatisticsSaveData.GetChapterData(Chapter.ChapterInfoAsset.Chapter).NumberOfInterstitialAdsWatched++;
        await StatisticsSaveData.SaveAsync();
    }
}
