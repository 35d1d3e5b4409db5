namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A kind of reward that a day of the calendar can show.</summary>
/// <param name="RewardId">Its name in the remote override.</param>
public abstract record DailyRewardItemInfoAssetBase(string RewardId, SpriteName Icon)
{
    public enum DailyRewardType { None = 0, Currency = 10, Booster = 20 }

    public virtual DailyRewardType RewardType => DailyRewardType.None;
}

/// <summary>Coins.</summary>
public sealed record DailyRewardCurrencyItemInfoAsset(string RewardId) : DailyRewardItemInfoAssetBase(RewardId, Icons.Coin)
{
    public override DailyRewardType RewardType => DailyRewardType.Currency;
}

/// <summary>A booster.</summary>
public sealed record DailyRewardBoosterItemInfoAsset(string RewardId, Booster Booster)
    : DailyRewardItemInfoAssetBase(RewardId, OfferLook.IconOf((IAPWalletItemInfo.WalletItemId)Booster))
{
    public override DailyRewardType RewardType => DailyRewardType.Booster;
}
