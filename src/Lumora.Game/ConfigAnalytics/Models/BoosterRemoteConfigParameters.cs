/*
 * Lists what each booster costs and how many seconds extra time adds. The fetched list is taken
 * whole through Or, or replaced whole by the four defaults; the two are not merged, so a text with
 * one valid offer yields one offer.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The booster offers, and the seconds that extra time adds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BoosterRemoteConfigParameters
{
    [JsonProperty("booster_config_infos")]
    private List<BoosterConfigInfo>? _boosterConfigInfos;

    public static BoosterRemoteConfigParameters AndroidDefaults { get; } = new()
    {
        _boosterConfigInfos = [Offer("booster1", 1900), Offer("booster2", 1400), Offer("booster3", 900), Offer("booster4", 900)],
        BoosterExtraTimeAmount = 60,
    };

    public static BoosterRemoteConfigParameters IosDefaults => AndroidDefaults;

    /// <summary>
    /// Has no initializer, so a fetched text without this key reads as 0 and not as the default 60.
    /// </summary>
    [JsonProperty("booster4_extra_time_amount")]
    public int BoosterExtraTimeAmount { get; init; }

    public IReadOnlyList<BoosterConfigInfo> BoosterConfigInfos => _boosterConfigInfos.Or(AndroidDefaults._boosterConfigInfos);

    private static BoosterConfigInfo Offer(string name, int coins) => new()
    {
        BoosterName = name,
        RewardedEnabled = true,
        RewardedCount = 1,
        CoinEnabled = true,
        CoinCount = coins,
        Amount = 3,
    };
}
