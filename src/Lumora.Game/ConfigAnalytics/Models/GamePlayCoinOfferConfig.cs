/*
 * Carries the coin offer's terms as plain values;
 * GamePlayRemoteConfigParameters.CanShowCoinsForChapter combines the switch and the start level.
 * Keys absent from the fetched text keep the initial values.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The in-play button that gives coins for rewarded adverts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GamePlayCoinOfferConfig
{
    [JsonProperty("game_play_coins_enabled")]
    public bool GamePlayCoinOfferEnabled { get; init; } = true;

    /// <summary>
    /// A single number, although the key is in the plural.
    /// </summary>
    [JsonProperty("game_play_coins_values")]
    public int GamePlayCoinOfferValue { get; init; } = 250;

    [JsonProperty("game_play_coins_start_level")]
    public int GamePlayCoinOfferStartLevel { get; init; } = 2;

    [JsonProperty("game_play_coins_rewarded_count")]
    public int GamePlayCoinOfferRewardedCount { get; init; } = 1;
}
