using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What the player owns. A new wallet takes its stock from the remote configuration, so that is fetched first.</summary>
public sealed class WalletSaveData() : SaveData<WalletSaveData, WalletSaveData.WalletSaveDataContainer>("WalletSaveData")
{
    /// <summary>A new wallet is written at once, so that a later change of the starting stock does not reach it.</summary>
    protected override async Task<FileOperationResult> LoadInternalAsync()
    {
        var result = await base.LoadInternalAsync();
        if (result == FileOperationResult.NoData)
            await SaveAsync();

        return result;
    }

    public sealed class WalletSaveDataContainer : SaveDataContainer
    {
        [JsonProperty] public Boosters Boosters { get; } = new();

        /// <summary>Owned while above 0.</summary>
        [JsonProperty] public long NoAds { get; set; }

        /// <summary>The expiry, in Unix seconds.</summary>
        [JsonProperty] public long NoAdsTimed { get; set; }

        [JsonProperty] public Currency Currency { get; } = new();
        [JsonProperty] public Life Life { get; } = new();
        [JsonProperty] public Shop Shop { get; } = new();
        [JsonProperty] public long PermanentExtraSlotCount { get; set; }

        /// <summary>Null, and left out of the file, except between a win and its payment.</summary>
        [JsonProperty] public OwedReward? OwedWinReward { get; set; }
    }

    public sealed class OwedReward
    {
        public Chapter Chapter { get; set; }
        public int Coins { get; set; }
    }

    public sealed class Boosters
    {
        public long NiloBoosterQuantity { get; set; } = RemoteConfigController.BoosterNiloInitialValue;
        public long ShineBoosterQuantity { get; set; } = RemoteConfigController.BoosterShineInitialValue;

        [JsonProperty("VacuumBoosterQuantity")]
        public long UndoBoosterQuantity { get; set; } = RemoteConfigController.BoosterVacuumInitialValue;

        public long ExtraTimeBoosterQuantity { get; set; } = RemoteConfigController.BoosterExtraTimeInitialValue;
    }

    public sealed class Currency
    {
        public long CoinQuantity { get; set; } = RemoteConfigController.StartUpCoinQuantity;
    }

    public sealed class Life
    {
        public int NumberOfLives { get; set; }

        /// <summary>When the current refill interval began, in Unix seconds.</summary>
        public long LastRefreshedDate { get; set; }
    }

    /// <summary>The shop's cycle of free coins for adverts.</summary>
    public sealed class Shop
    {
        /// <summary>When the last cycle was used up, in Unix seconds.</summary>
        public long LastRewardedVideoClaimedDate { get; set; }

        public int RewardedVideoClaimCount { get; set; }
    }
}
