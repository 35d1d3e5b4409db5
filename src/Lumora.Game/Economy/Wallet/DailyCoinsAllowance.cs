namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The shop's free coins: a few claims, and once they are used up, a cool-down that runs on the device's clock.
/// </summary>
public static class DailyCoinsAllowance
{
    /// <summary>A limit of no claims switches the offer off too.</summary>
    public static bool IsOffered => Terms is { ShopRewardedEnabled: true, ShopRewardedCount: > 0 };

    public static int CoinsPerClaim => Terms.ShopRewardedCoinsValues;

    /// <summary>In seconds.</summary>
    public static long TimeLeftToCooldown => Math.Max(0, CooldownEnd - Clock.UtcNow.ToTotalSeconds());

    public static bool IsOnCooldown => TimeLeftToCooldown > 0;

    public static bool CanClaim => IsOffered && !IsOnCooldown;

    public static int ClaimsLeft => IsOnCooldown ? 0 : Terms.ShopRewardedCount - ClaimsUsed;

    private static ShopRemoteConfigParameters Terms => RemoteConfigController.AppParameters.Value.ShopRemoteConfigParameters;

    private static WalletSaveData.Shop Record => WalletSaveData.DataContainer.Shop;

    private static long CooldownEnd =>
        Record.LastRewardedVideoClaimedDate + (long)Terms.ShopRewardedTimeCooldown * IAPCatalogItemInfo.HOUR_IN_SECONDS;

    /// <summary>A window that was used up counts as a fresh one once its cool-down is over.</summary>
    private static int ClaimsUsed =>
        Record.RewardedVideoClaimCount >= Terms.ShopRewardedCount && !IsOnCooldown ? 0 : Record.RewardedVideoClaimCount;

    /// <summary>Pays one claim and saves the wallet. The last claim starts the cool-down.</summary>
    public static Task ClaimAsync()
    {
        Record.RewardedVideoClaimCount = ClaimsUsed + 1;
        if (Record.RewardedVideoClaimCount >= Terms.ShopRewardedCount)
            Record.LastRewardedVideoClaimedDate = Clock.UtcNow.ToTotalSeconds();

        Wallet.Instance.Coin.Value += CoinsPerClaim;
        return WalletSaveData.SaveAsync();
    }

    /// <summary>Records that a cool-down has ended, if one has.</summary>
    public static void Renew()
    {
        if (Record.RewardedVideoClaimCount == ClaimsUsed)
            return;

        Record.RewardedVideoClaimCount = 0;
        WalletSaveData.SaveAsync().Forget();
    }
}
