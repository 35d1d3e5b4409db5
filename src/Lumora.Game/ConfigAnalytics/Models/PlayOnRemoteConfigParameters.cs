/*
 * Sets the price and extras of carrying on after a failure, and how many slots the rack has. The
 * price, advert and seconds lists are ladders: their Get methods hand the fetched list, or the
 * default if Or rejects it, to ForThisOffer, which picks the entry by RetryCount. That number
 * comes from the chapter's save data and not from the configuration, so the same object answers
 * differently as offers go by. Set RetryCount to 1 or more before calling those methods.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The continue offers and the rack's size. A list holds one entry for each offer of a chapter; its last repeats.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayOnRemoteConfigParameters
{
    // A smaller rack could never hold a match.
    private const int MIN_SLOT_COUNT = 3;

    [JsonProperty("playon_with_coin_value")]
    private List<int>? _requiredCoinsToContinue;

    /// <summary>
    /// Tuple element names do not exist at run time, so Json.NET by default reads the members of an
    /// entry as Item1 and Item2. The default counts of -1 make GetBoosterInfo return an empty list;
    /// a count of 0 would keep the booster in it.
    /// </summary>
    [JsonProperty("playon_with_coin_extra_helper")]
    private List<(string? Name, int Count)>? _boosterHelpInfo;

    [JsonProperty("playon_with_rewarded_count")]
    private List<int>? _requiredRewardedAdWatchCountToContinue;

    [JsonProperty("playon_extra_slot_count_on_fail")]
    private List<int>? _extraSlotCountOnFail;

    [JsonProperty("playon_add_seconds")]
    private List<int>? _rewardedAdExtraTimeAmounts;

    [JsonProperty("playon_base_slot_count")]
    private int _baseSlotCount;

    public static PlayOnRemoteConfigParameters AndroidDefaults { get; } = new()
    {
        CanContinueWithCoin = true,
        _requiredCoinsToContinue = [900, 1900, 2900],
        _boosterHelpInfo = [("booster1", -1), ("booster2", -1), ("booster3", -1), ("booster4", -1)],
        CanOpenWithRewarded = true,
        _requiredRewardedAdWatchCountToContinue = [1, 2, 3],
        RewardedAdCoinValue = 350,
        RewardedAdWatchCountLimit = 2,
        _baseSlotCount = 6,
        _extraSlotCountOnFail = [1, 1],
        _rewardedAdExtraTimeAmounts = [20, 30, 45],
    };

    public static PlayOnRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("playon_with_coin_enabled")]
    public bool CanContinueWithCoin { get; init; }

    [JsonProperty("playon_with_rewarded_enabled")]
    public bool CanOpenWithRewarded { get; init; }

    [JsonProperty("playon_earn_coin_with_rewarded_enabled")]
    public bool ShowRewardedAdButtonToEarnCoin { get; init; }

    [JsonProperty("playon_earn_coin_with_rewarded_value")]
    public int RewardedAdCoinValue { get; init; }

    [JsonProperty("playon_earn_coin_with_rewarded_count")]
    public int RewardedAdWatchCountLimit { get; init; }

    /// <summary>
    /// An absent key leaves 0, which falls back to 6 just as 1 or 2 would; 3 is accepted.
    /// </summary>
    public int BaseSlotCount => _baseSlotCount >= MIN_SLOT_COUNT ? _baseSlotCount : AndroidDefaults._baseSlotCount;

    public IReadOnlyList<int> ExtraSlotCountOnFail => _extraSlotCountOnFail.Or(AndroidDefaults._extraSlotCountOnFail);

    /// <summary>The number of the current continue offer. It lives in the chapter's file, and setting it saves that.</summary>
    public int RetryCount
    {
        get => ChapterSaveData.DataContainer.OutOfTimePopupRetryCount;
        set
        {
            ChapterSaveData.DataContainer.OutOfTimePopupRetryCount = value;
            // Not awaited, so the setter may return before the save has finished.
            ChapterSaveData.SaveAsync().Forget();
        }
    }

    public int GetContinueWithCoinValue() => ForThisOffer(_requiredCoinsToContinue.Or(AndroidDefaults._requiredCoinsToContinue));

    public int GetRequiredRewardedAdWatchCountToContinue() =>
        ForThisOffer(_requiredRewardedAdWatchCountToContinue.Or(AndroidDefaults._requiredRewardedAdWatchCountToContinue));

    public int GetRewardedAdExtraTimeAmounts() =>
        ForThisOffer(_rewardedAdExtraTimeAmounts.Or(AndroidDefaults._rewardedAdExtraTimeAmounts));

    /// <summary>The boosters that come with a continue for coins. A negative count leaves a booster out.</summary>
    public List<(Booster Booster, int Count)> GetBoosterInfo() =>
    [
        .. _boosterHelpInfo.Or(AndroidDefaults._boosterHelpInfo)
            .Select(help => (Booster: BoosterConfigInfo.ToBooster(help.Name), help.Count))
            .Where(help => help.Booster != Booster.None && help.Count >= 0),
    ];

    /// <summary>
    /// Offers count from 1 and the index from 0. With [900, 1900, 2900], offer 2 gives 1900 and
    /// offer 5 still gives 2900; 0 logs an error and gives 900. The ladder must not be empty, as
    /// Math.Clamp throws when its upper bound is below the lower one; the callers ensure this
    /// through Or.
    /// </summary>
    private int ForThisOffer(IReadOnlyList<int> ladder)
    {
        if (RetryCount == 0)
            Log.Error("RetryCount is 0 !!");

        return ladder[Math.Clamp(RetryCount - 1, 0, ladder.Count - 1)];
    }
}
