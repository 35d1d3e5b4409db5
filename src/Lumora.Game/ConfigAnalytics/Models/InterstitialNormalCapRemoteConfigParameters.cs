/*
 * Holds the limits on interstitials by time, chapter and collected objects, the pauses after a
 * rewarded advert, a purchase or a booster, the coins of the advert break, and the connection
 * check. It contains values only, with no clock or counter. The initializers are the defaults, and
 * Json.NET overwrites just the keys present in the text: one with only
 * Interstitial_time_cap_second at 120 changes 90 to 120 and leaves the cap on.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Time caps and cool-downs of interstitials, the advert break, and the internet check.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InterstitialNormalCapRemoteConfigParameters
{
    public static InterstitialNormalCapRemoteConfigParameters AndroidDefaults { get; } = new();

    public static InterstitialNormalCapRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("Interstitial_time_cap_enabled")]
    public bool IsTimeCapEnabled { get; init; } = true;

    [JsonProperty("Interstitial_time_cap_second")]
    public int InterstitialCapDurationNormalInSecond { get; init; } = 90;

    [JsonProperty("Interstitial_cap_after_rewarded_enabled")]
    public bool IsCapEnabledAfterRewarded { get; init; } = true;

    [JsonProperty("Interstitial_cap_after_rewarded_second")]
    public int InterstitialCapDurationAfterRewardedInSecond { get; init; } = 150;

    [JsonProperty("Interstitial_cap_after_IAP_enabled")]
    public bool IsCapEnabledAfterPurchase { get; init; }

    /// <summary>
    /// In hours, unlike the pauses after a rewarded advert or a booster, which are in seconds: 1
    /// here means 3600 seconds, so convert before comparing them.
    /// </summary>
    [JsonProperty("Interstitial_cap_after_IAP_hour")]
    public int InterstitialCapDurationAfterPurchaseInHour { get; init; } = 1;

    [JsonProperty("Interstitial_first_level_enabled")]
    public bool InterstitialFirstLevelEnabled { get; init; } = true;

    /// <summary>The chapter, counted from 1, from which interstitials may show.</summary>
    [JsonProperty("Interstitial_cap_first_level")]
    public int InterstitialCapFirstLevel { get; init; } = 2;

    /// <summary>
    /// Off by default, as are the purchase pause and the connection check; a text that sends just
    /// their numbers does not switch them on.
    /// </summary>
    [JsonProperty("Interstitial_cap_object_interval_enabled")]
    public bool IsCapEnabledForCollectedObjectCount { get; init; }

    [JsonProperty("Interstitial_cap_object_interval")]
    public int CollectedObjectCountPerInterstitial { get; init; } = 5;

    [JsonProperty("Interstitial_cap_on_after_using_booster_enabled")]
    public bool IsCapEnabledAfterBoosterUsage { get; init; } = true;

    [JsonProperty("Interstitial_cap_on_after_using_booster")]
    public int InterstitialCapDurationAfterBoosterUsageInSecond { get; init; } = 30;

    [JsonProperty("Interstitial_ad_break_reward_amount")]
    public int InterstitialAdBreakInterstitialCoinAmount { get; init; } = 5;

    [JsonProperty("Interstitial_check_cap_connection")]
    public bool IsInternetCheckConnectionEnabled { get; init; }

    [JsonProperty("Interstitial_check_cap_connection_interval")]
    public int InternetConnectionCheckInterval { get; init; } = 10;

    [JsonProperty("Interstitial_ad_break_rewarded_ad_coin_amount")]
    public int AdBreakRewardedRewardAmount { get; init; } = 10;

    [JsonProperty("Interstitial_ad_break_ints_countdown")]
    public int AdBreakInterstitialCountdown { get; init; } = 5;
}
