using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The coins paid at a chapter's end, with and without a rewarded advert.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelWinRemoteConfigParameters
{
    [JsonProperty("level_win_rewarded_enabled")]
    public bool RewardedAdEnabled { get; init; } = true;

    [JsonProperty("level_win_rewarded_coins")]
    public int RewardedAdCoins { get; init; } = 300;

    [JsonProperty("level_win_normal_coins")]
    public int NormalCoins { get; init; } = 40;
}
