/*
 * Carries the terms on which the shop gives coins for adverts. The defaults live in
 * AndroidDefaults and not in property initializers, so a section that arrives with a key missing
 * reads it as false or 0: without shop_rewarded_enabled the offer is off.
 * AppRemoteConfigParameters supplies the whole default only when the section itself is absent or
 * null.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The shop's free coins for adverts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShopRemoteConfigParameters
{
    public static ShopRemoteConfigParameters AndroidDefaults { get; } = new()
    {
        ShopRewardedEnabled = true,
        ShopRewardedCoinsValues = 350,
        ShopRewardedTimeCooldown = 8,
        ShopRewardedCount = 2,
        ShopRewardedStartLevel = 2,
    };

    public static ShopRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("shop_rewarded_enabled")]
    public bool ShopRewardedEnabled { get; init; }

    [JsonProperty("shop_rewarded_coins_values")]
    public int ShopRewardedCoinsValues { get; init; }

    /// <summary>In hours.</summary>
    [JsonProperty("shop_rewarded_time_cooldown")]
    public int ShopRewardedTimeCooldown { get; init; }

    [JsonProperty("shop_rewarded_count")]
    public int ShopRewardedCount { get; init; }

    [JsonProperty("shop_rewarded_start_level")]
    public int ShopRewardedStartLevel { get; init; }
}
