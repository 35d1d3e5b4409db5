/*
 * Holds the button's terms and decides from which chapter it may show. Keys absent from the
 * fetched text keep the initial values below.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The in-play button that adds seconds for rewarded adverts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GamePlayAddSecondOfferConfig
{
    [JsonProperty("game_play_add_seconds_enabled")]
    public bool AddSecondsEnabled { get; init; } = true;

    [JsonProperty("game_play_add_seconds_value")]
    public int AddSecondsValue { get; init; } = 15;

    [JsonProperty("game_play_add_seconds_start_level")]
    public int AddSecondsStartLevel { get; init; } = 2;

    [JsonProperty("game_play_add_seconds_rewarded_count")]
    public int AddSecondsRewardedCount { get; init; } = 1;

    /// <summary>
    /// The start chapter is included: with the default of 2, chapter 1 gives false and chapter 2
    /// gives true.
    /// </summary>
    public bool CanShowAddSecondsForChapter(int currentChapter) => AddSecondsEnabled && currentChapter >= AddSecondsStartLevel;
}
