/*
 * Picks the coins for a finished chapter from two amounts. Keys absent from the fetched text keep
 * the property initializers, which also make up AndroidDefaults.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A chapter's prize with an advert multiplier.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChapterWinRemoteConfigParameters
{
    public static ChapterWinRemoteConfigParameters AndroidDefaults { get; } = new();

    public static ChapterWinRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("chapter_win_multiplier_rewarded_enabled")]
    public bool ChapterWinMultiplierRewardedEnabled { get; init; } = true;

    [JsonProperty("chapter_win_multiplier_rewarded_coins")]
    public int ChapterWinMultiplierRewardedCoins { get; init; } = 100;

    [JsonProperty("chapter_win_normal_coins")]
    public int ChapterWinNormalCoins { get; init; } = 40;

    public bool IsRewardedMultiplierAvailable => ChapterWinMultiplierRewardedEnabled;

    /// <summary>
    /// The advert amount replaces the normal one and is not added to it: by default a watched
    /// advert pays 100, not 140. Without an advert, or with the switch off, the result is 40.
    /// </summary>
    public int GetChapterWinCoinAmount(bool hasWatchedRewardedAd) =>
        hasWatchedRewardedAd && ChapterWinMultiplierRewardedEnabled ? ChapterWinMultiplierRewardedCoins : ChapterWinNormalCoins;
}
