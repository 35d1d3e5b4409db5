/*
 * Pairs each grantable item's id with the way the wallet holds it, as shared read-only instances.
 * Items created from an id alone take the constructor's defaults, Consumable and Standard.
 */
using static OrvexStudio.OrvexLibs.IAPWalletItemInfo;

namespace OrvexStudio.OrvexLibs;

/// <summary>Everything that an offer can grant.</summary>
public static class WalletItems
{
    public static readonly IAPWalletItemInfo Nilo = new(WalletItemId.NiloBooster);
    public static readonly IAPWalletItemInfo Shine = new(WalletItemId.ShineBooster);
    public static readonly IAPWalletItemInfo Undo = new(WalletItemId.UndoBooster);
    public static readonly IAPWalletItemInfo ExtraTime = new(WalletItemId.ExtraTimeBooster);
    public static readonly IAPWalletItemInfo Coin = new(WalletItemId.Coin);
    public static readonly IAPWalletItemInfo ExtraSlot = new(WalletItemId.ExtraSlot);
    public static readonly IAPWalletItemInfo NoAds = new(WalletItemId.NoAds, WalletItemType.NonConsumable);

    /// <summary>
    /// Its wallet type stays Consumable, not Subscription; only the Expirable argument sets it
    /// apart from a standard quantity.
    /// </summary>
    public static readonly IAPWalletItemInfo NoAdsTimed =
        new(WalletItemId.NoAdsTimed, WalletItemType.Consumable, IAPCatalogItemInfo.ConsumableType.Expirable);
}
