namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The game's one door to adverts. It records what was watched; the caller gives the reward and sends its own event.
/// </summary>
public sealed class AdManagerWrapper
{
    private AdManagerWrapper()
    {
    }

    public static AdManagerWrapper Instance { get; } = new();

    public async Task<AdManager.RewardedAdResult> ShowRewardedAdAsync()
    {
        var result = await AdManager.Instance.ShowRewardedAdAsync();
        if (result != AdManager.RewardedAdResult.Rewarded)
            return result;

        long total = ++StatisticsSaveData.DataContainer.Global.TotalNumberOfRewardedAdsWatched;
        await StatisticsSaveData.SaveAsync();
        OrvexSdk.Instance?.LevelProgress?.SendRewardedWatchedInfoEventAsync((int)total).Forget();
        AttributionController.LogTotalNumberOfRewardedAdsWatchedEvent();
        return result;
    }

    /// <summary>Whether one was shown.</summary>
    public async Task<bool> ShowInterstitialAsync()
    {
        bool wasShown = await AdManager.Instance.ShowInterstitialAsync();
        if (wasShown)
            AnalyticsManager.LogAdEvent(AdParameterEventType.InterstitialTotal);

        return wasShown;
    }

    /// <summary>Records nothing.</summary>
    public void ShowInterstitial(Action<bool>? interstitialCallback = null) =>
        AdManager.Instance.ShowInterstitial(interstitialCallback);

    public void ShowBanner() => AdManager.Instance.ShowBanner();

    public void HideBanner() => AdManager.Instance.HideBanner();
}
