namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The advert break between two stages, and the reminder that adverts can be removed. Both follow the saved unlock.
/// </summary>
internal sealed class StageBreak(ChapterSession session)
{
    private readonly ChapterManager _chapter = session.Chapter;

    public static async Task ShowRemoveAdsOfferPopupAsync()
    {
        if (!AdFreeStatus.AreAdsRemoved && RemoveAdsOfferPopupController.IsDue)
            await RemoveAdsOfferPopupController.OfferAsync(isFirstTime: false);
    }

    public async Task ShowAdBreakPopupBeforeNextStageAsync()
    {
        if (!AdFreeStatus.AreAdsRemoved)
            await AdBreakPopupController.TakeBreakAsync(_chapter.RemainingCollectibleItemsCount, ShowInterstitialIfDueAsync);
    }

    private async Task ShowInterstitialIfDueAsync(AdBreakAdType choice)
    {
        if (choice == AdBreakAdType.Interstitial && CheckIfPassesForChapterPlayTimeCheck())
            await AdManagerWrapper.Instance.ShowInterstitialAsync();
    }

    /// <summary>Play time goes by the time limits of the stages behind the player, not by the clock.</summary>
    private bool CheckIfPassesForChapterPlayTimeCheck()
    {
        var caps = RemoteConfigController.InterstitialNormalCap.Value;
        var limits = _chapter.ChapterInfoAsset.StageInfoAssets
            .Where(stage => stage.Id <= _chapter.ActiveStageId)
            .Sum(stage => stage.TimeLimit);
        return !caps.IsTimeCapEnabled || limits - session.Countdown.TimeLeft >= caps.InterstitialCapDurationNormalInSecond;
    }
}
