/*
 * Carries the switches and counts for interstitials after a failed chapter, after a won one and on
 * the way home. Nothing is counted here, so the tally has to be kept elsewhere. The switches are
 * all off by default, and a key absent from the text keeps its initial value, so sending a count
 * alone turns nothing on.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Interstitials at the end of a chapter and on the way home.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InterstitialLevelEndCapRemoteConfigParameters
{
    public static InterstitialLevelEndCapRemoteConfigParameters AndroidDefaults { get; } = new();

    public static InterstitialLevelEndCapRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("Interstitial_cap_on_fail_enabled")]
    public bool IsCapEnabledForLevelFail { get; init; }

    [JsonProperty("Interstitial_cap_on_per_fail")]
    public int LevelFailCountPerInterstitial { get; init; } = 10;

    [JsonProperty("Interstitial_cap_on_success_enabled")]
    public bool IsCapEnabledForLevelSuccess { get; init; }

    [JsonProperty("Interstitial_cap_on_per_success")]
    public int LevelSuccessCountPerInterstitial { get; init; } = 1;

    [JsonProperty("Interstitial_cap_on_Home_Return_enabled")]
    public bool IsCapEnabledForReturningHomeScreen { get; init; }

    [JsonProperty("Interstitial_cap_on_per_Home_Return")]
    public int ReturningHomeScreenCountPerInterstitial { get; init; } = 3;

    /// <summary>
    /// This switch and the two below have no count beside them; they divide the moment after a
    /// failure by what the player does next: go home, restart or play on.
    /// </summary>
    [JsonProperty("Interstitial_cap_on_fail_home_return_enabled")]
    public bool IsCapEnabledAfterLevelFailedForReturningToHomeScreen { get; init; }

    [JsonProperty("Interstitial_cap_on_fail_restart_enabled")]
    public bool IsCapEnabledAfterLevelFailedForRestart { get; init; }

    [JsonProperty("Interstitial_cap_on_fail_playon_enabled")]
    public bool IsCapEnabledAfterLevelFailedForPlayon { get; init; }
}
