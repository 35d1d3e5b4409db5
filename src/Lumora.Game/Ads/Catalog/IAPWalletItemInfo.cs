namespace OrvexStudio.OrvexLibs;

/// <summary>How the wallet holds an item: as a quantity, as an owned flag, or as an expiry time.</summary>
public enum WalletItemType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>Describes one thing that a wallet can hold, under an id of type <typeparamref name="T"/>.</summary>
public abstract record IAPWalletInfoBase<T>(IAPWalletInfoBase<T>.IAPWalletItem WalletItem)
    where T : Enum
{
    public sealed record IAPWalletItem(T ItemId, WalletItemType WalletItemType, IAPCatalogItemInfo.ConsumableType ConsumableType);
}

/// <summary>One item of this game's wallet. They are all listed in <see cref="WalletItems"/>.</summary>
public sealed record IAPWalletItemInfo : IAPWalletInfoBase<IAPWalletItemInfo.WalletItemId>
{
    public IAPWalletItemInfo(
        WalletItemId itemId,
        WalletItemType type = WalletItemType.Consumable,
        IAPCatalogItemInfo.ConsumableType consumableType = IAPCatalogItemInfo.ConsumableType.Standard)
        : base(new IAPWalletItem(itemId, type, consumableType))
    {
    }

    /// <summary>A booster's id is also its number among the boosters.</summary>
    public enum WalletItemId
    {
        None = 0,
        NiloBooster = 10,
        ShineBooster = 20,
        UndoBooster = 30,
        ExtraTimeBooster = 40,
        Coin = 50,
        ExtraSlot = 60,
        NoAds = 1000,
        NoAdsTimed = 5000,
    }

    public WalletItemId ItemId => WalletItem.ItemId;
}
