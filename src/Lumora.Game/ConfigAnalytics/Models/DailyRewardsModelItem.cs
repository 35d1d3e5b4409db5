namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The rewards of one day of the calendar. The member names are also those of the remote override.</summary>
public sealed class DailyRewardsModelItem
{
    public int Day { get; init; }
    public DailyRewardModelItem? PrimaryReward { get; init; }
    public DailyRewardModelItem? RewardedAdReward { get; init; }
    public List<DailyRewardModelItem>? SecondaryRewards { get; init; }
}

/// <summary>One reward of a day.</summary>
public sealed class DailyRewardModelItem
{
    public string? RewardId { get; init; }
    public int Amount { get; init; }
}
