/*
 * Names the reward kinds once, so that the built-in days can refer to them directly and a remote
 * override can reach them by id through Find.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Every kind of reward that the calendar knows.</summary>
public static class DailyRewardCatalogInfoAsset
{
    public static readonly DailyRewardCurrencyItemInfoAsset Coin = new("coin");
    public static readonly DailyRewardBoosterItemInfoAsset Nilo = new("booster_nilo", Booster.Nilo);
    public static readonly DailyRewardBoosterItemInfoAsset Shine = new("booster_shine", Booster.Shine);
    public static readonly DailyRewardBoosterItemInfoAsset Undo = new("booster_undo", Booster.Undo);
    public static readonly DailyRewardBoosterItemInfoAsset ExtraTime = new("booster_extra_time", Booster.ExtraTime);

    /// <summary>
    /// Must stay below the fields it lists: static initialisers run from top to bottom, and placed
    /// above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<DailyRewardItemInfoAssetBase> DailyRewardItemInfoAssets { get; } =
        [Coin, Nilo, Shine, Undo, ExtraTime];

    /// <summary>
    /// The id has to match exactly, including case. A null or unknown id gives null.
    /// </summary>
    public static DailyRewardItemInfoAssetBase? Find(string? rewardId) =>
        DailyRewardItemInfoAssets.FirstOrDefault(asset => asset.RewardId == rewardId);
}
