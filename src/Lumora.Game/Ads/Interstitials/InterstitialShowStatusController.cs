/*
 * Decides whether interstitials may show and announces each change through static events. A
 * cool-down moves the saved AllowedTime forward, raises AdsNotAllowed and starts a fresh watch,
 * which polls until the wait is over and then raises AdsAllowed once. A second routine waits for
 * the removal of adverts and raises AdsRemoved. Init starts both routines and listens for
 * purchases and spent coins; ResetToDefaults undoes that.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Tells an interstitial controller whether adverts may show now.</summary>
public interface IInterstitialShowStatusInfoProvider
{
    bool AreInterstitialAdsAllowed();
}

/// <summary>
/// Keeps the allowance of interstitials: a new player's grace, the cool-downs after an advert, a booster or a purchase, and the
/// removal of adverts.
/// </summary>
public sealed class InterstitialShowStatusController : Component, IInterstitialShowStatusInfoProvider
{
    public static readonly AppEvent AdsAllowed = new();
    public static readonly AppEvent AdsNotAllowed = new();
    public static readonly AppEvent AdsRemoved = new();

    private const float CHECK_SECONDS = 0.5f;

    private Routine? _allowanceWatch;

    private static InterstitialNormalCapRemoteConfigParameters Caps => RemoteConfigController.InterstitialNormalCap;

    /// <summary>
    /// Kept in the save data, so a cool-down carries over to the next session.
    /// </summary>
    private static DateTime AllowedTime
    {
        get => StatisticsSaveData.DataContainer.InterstitialAdStatisticsData.InterstitialAdAllowedTime;
        set => StatisticsSaveData.DataContainer.InterstitialAdStatisticsData.InterstitialAdAllowedTime = value;
    }

    private static bool IsWaitOver => Clock.UtcNow > AllowedTime && IsFirstLaunchRelatedInterstitialAllowed();

    /// <summary>Whether a new player's grace is over. Only the first cap that is switched on counts.</summary>
    public static bool IsFirstLaunchRelatedInterstitialAllowed()
    {
        var caps = RemoteConfigController.FirstTimeInstallInterstitialCap.Value;
        var player = StatisticsSaveData.DataContainer.Global;
        // Returns on this cap alone: with a limit of 3 sessions, a player in the second one is
        // refused even if the time cap, also switched on, has run out.
        if (caps.IsSessionBasedInterstitialCapEnabled)
            return player.ApplicationSessionCount >= caps.SessionCountToSeeInterstitials;

        if (caps.IsFirstInstallInterstitialTimeBasedCapEnabled)
        {
            // DateTime.MinValue means that no install date is known, and the player is then still
            // in the grace period. Without this test the span since year 1 would pass any ordinary
            // limit.
            return player.FirstInstallDate != DateTime.MinValue
                && (Clock.UtcNow - player.FirstInstallDate).TotalHours >= caps.InterstitialCapDurationForFirstInstallInHour;
        }

        // With this last cap switched off as well, there is no grace period at all.
        return !caps.IsInterstitialsClosedForFirstCollectedObjects
            || player.TotalNumberOfCollectibleItemsCollected >= caps.CollectedObjectAmountToSeeInterstitials;
    }

    public void Init()
    {
        // For a player without adverts nothing is started, and AdsRemoved is not raised either.
        if (HasRemoveAds())
            return;

        IAPManager.PurchaseConfirmed.Add(OnPurchaseConfirmed);
        InGameCurrencyManager.CoinsSpent.Add(OnCoinsSpent);
        StartRoutine(CheckRemoveAdsCoroutine());
        WatchAllowance();
    }

    public void ResetToDefaults()
    {
        StopRoutines();
        IAPManager.PurchaseConfirmed.Remove(OnPurchaseConfirmed);
        InGameCurrencyManager.CoinsSpent.Remove(OnCoinsSpent);
    }

    public bool HasRemoveAds() => AdFreeStatus.AreAdsRemoved;

    public bool AreInterstitialAdsAllowed() => !HasRemoveAds() && IsWaitOver;

    public void HandleRewardedVideoWatched()
    {
        if (Caps.IsCapEnabledAfterRewarded)
            CoolDown(Caps.InterstitialCapDurationAfterRewardedInSecond, unitSeconds: 1, "seconds.");
    }

    public void HandleBoosterUsage()
    {
        if (Caps.IsCapEnabledAfterBoosterUsage)
            CoolDown(Caps.InterstitialCapDurationAfterBoosterUsageInSecond, unitSeconds: 1, "seconds");
    }

    public void HandleIapPurchase()
    {
        if (Caps.IsCapEnabledAfterPurchase)
            CoolDown(Caps.InterstitialCapDurationAfterPurchaseInHour, IAPCatalogItemInfo.HOUR_IN_SECONDS, "hour");
    }

    /// <summary>Cool-downs add up: one that starts during another runs on from that one's end.</summary>
    public void AddPersistentInterstitialCapDuration(TimeSpan capDuration) =>
        AllowedTime = (AllowedTime > Clock.UtcNow ? AllowedTime : Clock.UtcNow) + capDuration;

    private void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo itemInfo) => HandleIapPurchase();

    /// <summary>
    /// Spending coins brings the same cool-down as a purchase, whatever the amount.
    /// </summary>
    private void OnCoinsSpent(int coins) => HandleIapPurchase();

    private void CoolDown(double amount, int unitSeconds, string unitName)
    {
        // If 60 seconds remain and the new cool-down lasts 180, adverts return 240 seconds from
        // now.
        AddPersistentInterstitialCapDuration(TimeSpan.FromSeconds(amount * unitSeconds));
        Log.Info($"Ad parameters: Ads not allowed for {{{amount}}} {unitName}until: {{{AllowedTime:u}}}...");
        StatisticsSaveData.SaveAsync().Forget();
        // Raised before the new watch starts. A very short cool-down could end almost at once, and
        // an AdsNotAllowed arriving after its AdsAllowed would leave the loops stopped.
        AdsNotAllowed.Raise();
        WatchAllowance();
    }

    private void WatchAllowance()
    {
        // Two watches running together would each raise AdsAllowed.
        _allowanceWatch?.Stop();
        _allowanceWatch = StartRoutine(CheckInterstitialAllowedCoroutine());
    }

    // The cool-downs last minutes, and reading the remote caps and the clock every frame is a good part of a frame's work.
    private static IEnumerator<Wait> CheckInterstitialAllowedCoroutine()
    {
        // Unscaled time keeps the polling going while the game's time is slowed or paused.
        // AdsAllowed can come up to about half a second late.
        while (!IsWaitOver)
            yield return Wait.UnscaledSeconds(CHECK_SECONDS);

        // Removed adverts are not considered here, so a listener has to ask
        // AreInterstitialAdsAllowed itself.
        AdsAllowed.Raise();
        Log.Info("Ad parameters: Ads allowed...");
    }

    private IEnumerator<Wait> CheckRemoveAdsCoroutine()
    {
        yield return Wait.Until(HasRemoveAds);
        AdsRemoved.Raise();
        Log.Info("Ad parameters: Ads removed...");
    }
}
