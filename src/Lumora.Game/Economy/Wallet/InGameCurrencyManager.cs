/*
 * Sells catalog items for coins from the wallet. A purchase comes in through the confirmation
 * event that OnCreate subscribes to, or through a direct call of TryPurchaseAsync, which finds the
 * price, checks the balance and has Exchange alter the wallet in memory. The save and the popup
 * follow, so CoinsSpent is raised before the save has finished. One flag covers both routes and
 * keeps purchases from overlapping.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Sells the catalog items that are priced in coins.</summary>
public sealed class InGameCurrencyManager : SingletonComponent<InGameCurrencyManager>
{
    /// <summary>Raised with the price once a purchase has taken it.</summary>
    public static readonly AppEvent<int> CoinsSpent = new();

    private bool _isPurchasing;

    public static int CurrencyInWallet => (int)Wallet.Instance.Coin.Value;

    public static int AdBreakInterstitialRewardAmount =>
        RemoteConfigController.InterstitialNormalCap.Value.InterstitialAdBreakInterstitialCoinAmount;

    public static int AdBreakRewardedRewardAmount =>
        RemoteConfigController.InterstitialNormalCap.Value.AdBreakRewardedRewardAmount;

    /// <param name="walletItemInfo">The item that carries the price; the offer's first unless given.</param>
    public static int GetInGameCurrencyOnlyItemCost(
        IAPCatalogItemInfo catalogItemInfo, IAPWalletItemInfo? walletItemInfo = null) =>
        (walletItemInfo is null
            ? catalogItemInfo.WalletItemContainers[0]
            : catalogItemInfo.WalletItemContainerDict[walletItemInfo.ItemId])
        .Cost;

    /// <summary>Charges, credits, saves and presents. It does nothing while coins are short or another purchase runs.</summary>
    public async Task<bool> TryPurchaseAsync(
        IAPCatalogItemInfo catalogItemInfo,
        IConsumableItemsDisplayProvider? displays = null,
        IAPWalletItemInfo? walletItemInfo = null)
    {
        if (_isPurchasing)
            return false;

        var cost = GetInGameCurrencyOnlyItemCost(catalogItemInfo, walletItemInfo);
        // A balance equal to the price is enough: 100 coins buy an item that costs 100 and leave
        // 0.
        if (CurrencyInWallet < cost)
        {
            Log.Error("If currency in wallet is less than cost shouldn't be any purchase");
            return false;
        }

        using var busy = Busy.Block();
        _isPurchasing = true;
        try
        {
            // No await lies between the balance check and this charge, so the balance that was
            // checked is the one that is charged.
            Exchange(cost, catalogItemInfo);
            CurrencyDisplayController.Refresh();
            await WalletSaveData.SaveAsync();
            await IAPAnimationPopupController.PresentAsync(catalogItemInfo, displays);
            return true;
        }
        finally
        {
            // Cleared in finally, since a save or popup that throws would otherwise leave every
            // later purchase refused.
            _isPurchasing = false;
        }
    }

    protected override void OnCreate()
    {
        if (InstanceExists)
            Own(InGameCurrencyOnlyPurchaseButtonHandler.OnPurchaseConfirmed.Subscribe(OnInGameCurrencyOnlyItemPurchaseConfirmed));
    }

    /// <summary>
    /// The price covers the whole offer: each container is credited, whichever of them carried the
    /// cost.
    /// </summary>
    private static void Exchange(int cost, IAPCatalogItemInfo catalogItemInfo)
    {
        Wallet.Instance.Coin.Value -= cost;
        foreach (var container in catalogItemInfo.WalletItemContainers)
        {
            // A consumable adds to its stock, so 3 with 5 to add becomes 8. Other kinds are set to
            // 1, and buying them again still leaves 1. An id that the wallet does not hold gives
            // null and is skipped.
            var stock = Wallet.Instance.GetWalletSaveDataMapItem(container.ItemId);
            var isConsumable = container.IAPWalletItemInfo.WalletItem.WalletItemType == WalletItemType.Consumable;
            stock?.ValueSetter(isConsumable ? stock.ValueGetter() + container.AmountToAdd : 1);
        }

        CoinsSpent.Raise(cost);
    }

    private void OnInGameCurrencyOnlyItemPurchaseConfirmed(
        IAPCatalogItemInfo catalogItemInfo, IAPWalletItemInfo walletItemInfo, IConsumableItemsDisplayProvider? displays) =>
        TryPurchaseAsync(catalogItemInfo, displays, walletItemInfo).Forget();
}
