/*
 * Defines the seven-day cycle and merges the remote override into it whenever the list is read, so
 * a caller sees the current values but gets a new array each time. An override can change amounts
 * but cannot add days, since the built-in days are the ones walked through. Missing main amounts
 * fall back to the built-in ones, whereas the further rewards are replaced as a whole: an override
 * without any leaves the day with none.
 */
using static OrvexStudio.MobileGames.Lumora.UI.DailyRewardCatalogInfoAsset;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The days of the calendar's cycle.</summary>
public static class DailyRewardsItemInfoAsset
{
    /// <summary>
    /// Each row holds the day, its primary reward, the rewarded-ad reward, here twice the primary,
    /// and any further rewards. Days must run from 1 without gaps, because the calendar opens the
    /// last claimed day plus one and wraps by the number of days.
    /// </summary>
    private static readonly DailyRewardsItemInfo[] s_days =
    [
        new(1, new(Coin, 100), new(Coin, 200)),
        new(2, new(Undo), new(Undo, 2)),
        new(3, new(Coin, 250), new(Coin, 500), new DailyRewardItemContainer(ExtraTime)),
        new(4, new(Shine), new(Shine, 2)),
        new(5, new(Coin, 400), new(Coin, 800), new DailyRewardItemContainer(Undo)),
        new(6, new(Nilo), new(Nilo, 2)),
        new(7, new(Coin, 1000), new(Coin, 2000), new(Nilo), new(Shine)),
    ];

    /// <summary>In order, with the remote override applied.</summary>
    public static IReadOnlyList<DailyRewardsItemInfo> DailyRewardsItemInfos => Array.ConvertAll(s_days, day =>
        RemoteConfigController.DailyRewardsOverride.Value?.Find(remote => remote?.Day == day.Day) is { } remote
            ? Override(day, remote) : day);

    /// <summary>A day keeps the kinds of its two main rewards. A further reward of an unknown kind is left out.</summary>
    private static DailyRewardsItemInfo Override(DailyRewardsItemInfo day, DailyRewardsModelItem remote) => new(
        day.Day,
        day.PrimaryReward with { Amount = remote.PrimaryReward?.Amount ?? day.PrimaryReward.Amount },
        day.RewardedAdReward with { Amount = remote.RewardedAdReward?.Amount ?? day.RewardedAdReward.Amount },
        [
            .. from reward in remote.SecondaryRewards ?? []
               let kind = Find(reward?.RewardId)
               where kind is not null
               select new DailyRewardItemContainer(kind, reward.Amount),
        ]);

    public sealed record DailyRewardItemContainer(DailyRewardItemInfoAssetBase Reward, int Amount = 1);

    /// <summary>
    /// Days written without further rewards, such as day 1, get an empty list rather than null.
    /// </summary>
    public sealed record DailyRewardsItemInfo(
        int Day,
        DailyRewardItemContainer PrimaryReward,
        DailyRewardItemContainer RewardedAdReward,
        params IReadOnlyList<DailyRewardItemContainer> SecondaryRewards);
}
