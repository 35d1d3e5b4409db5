/*
 * Carries the switch and the coin amount of the offer made on leaving the shop. Neither property
 * has an initializer, so a fetched section with only the amount leaves the offer off.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The coins offered to a player who leaves the shop.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShopReturnRemoteConfigParameters
{
    public static ShopReturnRemoteConfigParameters AndroidDefaults { get; } = new()
    {
        ShopReturnRewardedEnable = true,
        ShopReturnRewardedCoinAmount = 250,
    };

    public static ShopReturnRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("shop_return_rewarded_enable")]
    public bool ShopReturnRewardedEnable { get; init; }

    [JsonProperty("shop_return_rewarded_coin_values")]
    public int ShopReturnRewardedCoinAmount { get; init; }
}
