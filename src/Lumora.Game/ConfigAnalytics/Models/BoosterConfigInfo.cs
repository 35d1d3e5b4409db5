using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One booster's offer: watch adverts, pay coins or take a grant, for <see cref="Amount"/> of them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BoosterConfigInfo
{
    [JsonProperty("booster_name")]
    public string? BoosterName { get; init; }

    [JsonProperty("booster_rewarded_enabled")]
    public bool RewardedEnabled { get; init; }

    [JsonProperty("booster_rewarded_count")]
    public int RewardedCount { get; init; }

    [JsonProperty("booster_coin_enabled")]
    public bool CoinEnabled { get; init; }

    [JsonProperty("booster_coin_count")]
    public int CoinCount { get; init; }

    [JsonProperty("booster_iap_enabled")]
    public bool IapEnabled { get; init; }

    [JsonProperty("booster_amount")]
    public int Amount { get; init; }

    public Booster Booster => ToBooster(BoosterName);

    /// <summary>Reads a booster's remote name; an unknown one is <see cref="Booster.None"/>.</summary>
    internal static Booster ToBooster(string? name) => name switch
    {
        "booster1" => Booster.Nilo,
        "booster2" => Booster.Shine,
        "booster3" => Booster.Undo,
        "booster4" => Booster.ExtraTime,
        _ => Booster.None,
    };
}
