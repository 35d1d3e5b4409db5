using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>What the player owns. A new wallet takes its stock from the remote configuration, so that is fetched first.</summary>
public sealed class WalletSaveData() : SaveData<WalletSaveData, WalletSaveData.WalletSaveDataContainer>("WalletSaveData")
{
    /// <summary>More than anyone could earn: a stock above it was written by someone other than the game.</summary>
    public const long MAX_STOCK = 100_000_000;

    /// <summary>Lives beyond the full five come only from gifts, and never this many.</summary>
    public const int MAX_LIVES = 100;

    /// <summary>
    /// A new wallet is written at once, so that a later change of the starting stock does not reach it. A stock that is below
    /// zero or absurd is brought into range.
    /// </summary>
    protected override async Task<FileOperationResult> LoadInternalAsync()
    {
        var result = await base.LoadInternalAsync();
        if (result == FileOperationResult.NoData)
            await SaveAsync();
        else if (DataContainer.Clamp())
            SaveAsync().Forget();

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

        /// <summary>Brings every stock into range, and logs each one that was not. True when any changed.</summary>
        public bool Clamp()
        {
            bool changed = false;
            Boosters.NiloBoosterQuantity = Bounded(nameof(Boosters.NiloBoosterQuantity), Boosters.NiloBoosterQuantity);
            Boosters.ShineBoosterQuantity = Bounded(nameof(Boosters.ShineBoosterQuantity), Boosters.ShineBoosterQuantity);
            Boosters.UndoBoosterQuantity = Bounded(nameof(Boosters.UndoBoosterQuantity), Boosters.UndoBoosterQuantity);
            Boosters.ExtraTimeBoosterQuantity =
                Bounded(nameof(Boosters.ExtraTimeBoosterQuantity), Boosters.ExtraTimeBoosterQuantity);
            Currency.CoinQuantity = Bounded(nameof(Currency.CoinQuantity), Currency.CoinQuantity);
            Life.NumberOfLives = (int)Bounded(nameof(Life.NumberOfLives), Life.NumberOfLives, MAX_LIVES);
            PermanentExtraSlotCount = Bounded(nameof(PermanentExtraSlotCount), PermanentExtraSlotCount);
            if (OwedWinReward is { } owed)
                owed.Coins = (int)Bounded(nameof(OwedReward.Coins), owed.Coins);

            return changed;

            long Bounded(string name, long value, long max = MAX_STOCK)
            {
                long bounded = Math.Clamp(value, 0, max);
                if (bounded == value)
                    return value;

                Log.DataError($"WalletSaveData --> {name} was {value}, and is now {bounded}.");
                changed = true;
                return bounded;
            }
        }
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
