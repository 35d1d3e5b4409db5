/*
 * Carries three limits for new players, by hours, by sessions and by collected objects, each as a
 * switch with a threshold. Nothing is evaluated here, so code that reads a threshold must also
 * test its switch. A text with only some of the keys keeps the initial values for the rest.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How long a new player is spared interstitials.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InterstitialFirstTimeInstallCapRemoteConfigParameters
{
    public static InterstitialFirstTimeInstallCapRemoteConfigParameters AndroidDefaults { get; } = new();

    public static InterstitialFirstTimeInstallCapRemoteConfigParameters IosDefaults => AndroidDefaults;

    /// <summary>
    /// Off by default, so fetching only the hour leaves this limit off.
    /// </summary>
    [JsonProperty("Interstitial_cap_first_install_enabled")]
    public bool IsFirstInstallInterstitialTimeBasedCapEnabled { get; init; }

    [JsonProperty("Interstitial_cap_first_install_hour")]
    public int InterstitialCapDurationForFirstInstallInHour { get; init; } = 1;

    [JsonProperty("Interstitial_cap_session_enabled")]
    public bool IsSessionBasedInterstitialCapEnabled { get; init; }

    [JsonProperty("Interstitial_cap_session_count")]
    public int SessionCountToSeeInterstitials { get; init; } = 10;

    /// <summary>
    /// The one limit that is on by default, with a threshold of 11.
    /// </summary>
    [JsonProperty("Interstitial_cap_first_object_collected_enabled")]
    public bool IsInterstitialsClosedForFirstCollectedObjects { get; init; } = true;

    [JsonProperty("Interstitial_cap_first_object_collected")]
    public int CollectedObjectAmountToSeeInterstitials { get; init; } = 11;
}
