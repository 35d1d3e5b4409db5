/*
 * Gathers the offers made during play and the coins for winning, and answers whether the two offer
 * buttons may show in a chapter. Json.NET fills the private section fields, and the properties
 * return them or the matching section of AndroidDefaults. The CanShow methods go through those
 * properties and not the fields, so they also work on a text that lacks the section.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>In-play offers and rewards. A section that the fetched text lacks reads as the default one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GamePlayRemoteConfigParameters
{
    [JsonProperty("game_play_add_second_offer_config")]
    private GamePlayAddSecondOfferConfig? _addSecondOffer;

    [JsonProperty("game_play_coin_offer_config")]
    private GamePlayCoinOfferConfig? _coinOffer;

    [JsonProperty("level_win_remote_config_parameters")]
    private LevelWinRemoteConfigParameters? _levelWin;

    /// <summary>
    /// The sections need no values here, as their own initializers are the defaults; the three
    /// plain values have none and are set by hand.
    /// </summary>
    public static GamePlayRemoteConfigParameters AndroidDefaults { get; } = new()
    {
        _addSecondOffer = new(),
        _coinOffer = new(),
        _levelWin = new(),
        FindObjectRewardedEnable = true,
        GiftBoxRewardedEnable = true,
        GiftBoxRewardedCoinAmount = 250,
    };

    public static GamePlayRemoteConfigParameters IosDefaults => AndroidDefaults;

    /// <summary>
    /// A fetched text without this key reads as false, not as the default true; the two gift box
    /// values likewise become false and 0.
    /// </summary>
    [JsonProperty("find_object_rewarded_enable")]
    public bool FindObjectRewardedEnable { get; init; }

    [JsonProperty("gift_box_rewarded_enable")]
    public bool GiftBoxRewardedEnable { get; init; }

    [JsonProperty("gift_box_rewarded_coin_values")]
    public int GiftBoxRewardedCoinAmount { get; init; }

    public GamePlayAddSecondOfferConfig GamePlayAddSecondOfferConfig => _addSecondOffer ?? AndroidDefaults._addSecondOffer!;

    public GamePlayCoinOfferConfig GamePlayCoinOfferConfig => _coinOffer ?? AndroidDefaults._coinOffer!;

    public LevelWinRemoteConfigParameters LevelWinRemoteConfigParameters => _levelWin ?? AndroidDefaults._levelWin!;

    public bool CanShowAddSecondsForChapter(int currentChapter) =>
        GamePlayAddSecondOfferConfig.CanShowAddSecondsForChapter(currentChapter);

    public bool CanShowCoinsForChapter(int currentChapter) =>
        GamePlayCoinOfferConfig.GamePlayCoinOfferEnabled && currentChapter >= GamePlayCoinOfferConfig.GamePlayCoinOfferStartLevel;
}
