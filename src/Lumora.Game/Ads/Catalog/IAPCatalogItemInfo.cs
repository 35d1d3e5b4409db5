namespace OrvexStudio.OrvexLibs;

/// <summary>A catalog item's entry with the granting side.</summary>
public sealed record ProductCatalogItem(string Id, ProductType Type = ProductType.Consumable);

/// <summary>One offer, and what it grants.</summary>
public sealed class IAPCatalogItemInfo(
    ProductCatalogItem productCatalogItem, params IReadOnlyList<IAPCatalogItemInfo.WalletItemInfoContainer> walletItemContainers)
{
    public const int HOUR_IN_SECONDS = 3600;
    public const int DAY_IN_SECONDS = 86400;

    /// <summary>Whether a grant adds to a quantity, or extends an expiry time.</summary>
    public enum ConsumableType
    {
        Standard = 0,
        Expirable = 10,
    }

    /// <summary>What an amount is counted in.</summary>
    public enum ConsumableUnit
    {
        Amount = 0,
        Hour = 10,
        Day = 20,
    }

    public ProductCatalogItem ProductCatalogItem => productCatalogItem;

    public string ProductId => productCatalogItem.Id;

    /// <summary>Bought with coins, at the cost of one of its wallet items, and not through a grant.</summary>
    public bool InGameCurrencyOnly { get; init; }

    public string PurchaseAttemptedAnalyticsEventKey { get; init => field = CheckEventName(value); } = "";

    public string PurchaseInitiatedAnalyticsEventKey { get; init => field = CheckEventName(value); } = "";

    /// <summary>This item's flag in the purchase event.</summary>
    public string PurchaseConfirmedAnalyticsEventKey { get; init => field = CheckEventName(value); } = "";

    public IAPFakeDiscountRemoteConfigKeyInfo? FakeDiscountRemoteConfigKeyInfo { get; init; }

    /// <summary>In the order in which they are credited and shown.</summary>
    public IReadOnlyList<WalletItemInfoContainer> WalletItemContainers { get; } = walletItemContainers;

    public IReadOnlyDictionary<IAPWalletItemInfo.WalletItemId, WalletItemInfoContainer> WalletItemContainerDict { get; } =
        CatalogIndex.Build(walletItemContainers, container => container.ItemId);

    private static string CheckEventName(string name) =>
        name.Length <= IAPRemoteConfigKeyInfo.MAX_NAME_LENGTH
            ? name
            : throw new ArgumentException("Analytics event length cannot be larger than 40 characters!");

    /// <summary>One wallet item of an offer. Its amount and its cost are remote values, read afresh at every use.</summary>
    public sealed class WalletItemInfoContainer(IAPWalletItemInfo walletItemInfo)
    {
        public IAPWalletItemInfo IAPWalletItemInfo => walletItemInfo;

        public IAPWalletItemInfo.WalletItemId ItemId => walletItemInfo.ItemId;

        public ConsumableUnit ConsumableUnit { get; init; }

        public IAPWalletInGameCurrencyCostRemoteConfigKeyInfo? WalletInGameCurrencyCostRemoteConfigKeyInfo { get; init; }

        /// <summary>Only a consumable has one.</summary>
        public IAPWalletAmountRemoteConfigKeyInfo? WalletItemAmountRemoteConfigKeyInfo { get; init; }

        /// <summary>In the container's unit.</summary>
        public int AmountToAddRaw =>
            RemoteConfigController.GetWalletItemValue(WalletItemAmountRemoteConfigKeyInfo ?? throw MissingKey("amount"));

        /// <summary>In seconds, for an item that is counted in hours or days.</summary>
        public int AmountToAdd => AmountToAddRaw * ConsumableUnit switch
        {
            ConsumableUnit.Hour => HOUR_IN_SECONDS,
            ConsumableUnit.Day => DAY_IN_SECONDS,
            _ => 1,
        };

        public int Cost =>
            RemoteConfigController.GetInGameCurrencyOnlyItemCost(
                WalletInGameCurrencyCostRemoteConfigKeyInfo ?? throw MissingKey("cost"));

        private InvalidOperationException MissingKey(string kind) => new($"{ItemId} has no {kind} key in this catalog item.");
    }
}
