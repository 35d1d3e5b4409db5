namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The coins for a won chapter. The wallet's file holds them as owed from the win until they are paid, and one write does both
/// the paying and the forgetting, so a kill can neither lose them nor pay them twice.
/// </summary>
public static class WinReward
{
    public static LevelWinRemoteConfigParameters Prizes =>
        RemoteConfigController.GamePlayParameters.Value.LevelWinRemoteConfigParameters;

    private static WalletSaveData.OwedReward? Owed
    {
        get => WalletSaveData.DataContainer.OwedWinReward;
        set => WalletSaveData.DataContainer.OwedWinReward = value;
    }

    /// <summary>Await it before the win itself is saved. A win that is repeated after a kill replaces its own promise.</summary>
    public static Task PromiseAsync(Chapter chapter)
    {
        Owed = new() { Chapter = chapter, Coins = Prizes.NormalCoins + ChapterSaveData.DataContainer.CoinsInTheMoneyBox };
        return WalletSaveData.SaveAsync();
    }

    /// <summary>Pays in place of what was promised.</summary>
    public static Task PayAsync(int coins)
    {
        Owed = null;
        Wallet.Instance.Coin.Value += coins;
        return WalletSaveData.SaveAsync();
    }

    /// <summary>Pays for a win whose screen the game did not outlive. The chapters' progress must have been loaded.</summary>
    public static async Task PayUnclaimedAsync()
    {
        if (Owed is not { } owed || !ChaptersInfoSaveData.IsChapterCompletionRequirementMet(owed.Chapter))
            return;

        await PayAsync(owed.Coins);
        CurrencyDisplayController.Refresh();
    }
}
