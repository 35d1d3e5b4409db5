/*
 * Decides whether an advert may give lives and computes the new count; the caller has to apply the
 * result, as nothing is stored here. Keys absent from the fetched text keep the initial values.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How lives are won back early.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ExtraLifeRemoteConfigParameters
{
    public static ExtraLifeRemoteConfigParameters AndroidDefaults { get; } = new();

    public static ExtraLifeRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("extra_live_rewarded_enable")]
    public bool ExtraLiveRewardedEnabled { get; init; } = true;

    [JsonProperty("extra_live_rewarded_add_count")]
    public int ExtraLiveRewardedAddCount { get; init; } = 1;

    [JsonProperty("refill_live")]
    public int RefillLiveCost { get; init; } = 900;

    public bool CanEarnLiveWithRewardedAd(int currentLives, int maxLives) => ExtraLiveRewardedEnabled && currentLives < maxLives;

    /// <summary>
    /// Capped at maxLives: with a maximum of 5, 3 lives become 4 by default, and an add count of 3
    /// gives 5, not 6.
    /// </summary>
    public int GetLivesAfterRewardedAd(int currentLives, int maxLives) =>
        Math.Min(currentLives + ExtraLiveRewardedAddCount, maxLives);

    /// <summary>
    /// Ignores currentLives and does not charge RefillLiveCost, so the coins must be taken
    /// elsewhere.
    /// </summary>
    public int GetLivesAfterCoinRefill(int currentLives, int maxLives) => maxLives;
}
