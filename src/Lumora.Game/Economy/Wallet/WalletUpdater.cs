namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Credits a granted catalog item to the wallet. A credit that cannot be saved is taken back.</summary>
public sealed class WalletUpdater : IWalletUpdater
{
    public async Task<bool> UpdateWalletAsync(IAPCatalogItemInfo catalogItemInfo, Product product)
    {
        List<(Wallet.WalletSaveDataMapItem Item, long Change)> credits = [];
        try
        {
            Credit(catalogItemInfo, product, credits);
            if (await WalletSaveData.SaveAsync())
            {
                LocalSaveData.DataContainer.UsageStatisticsData.LastInAppPurchaseDate = Clock.LocalNow;
                await LocalSaveData.SaveAsync();
                return true;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"WalletUpdater --> UpdateWalletAsync() --> {exception}");
        }

        // Subtracted, not restored: the wallet may have changed meanwhile, and that change's save may have carried the credit.
        foreach (var (item, change) in credits)
            item.ValueSetter(item.ValueGetter() - change);

        await WalletSaveData.SaveAsync();
        return false;
    }

    private static void Credit(
        IAPCatalogItemInfo catalogItemInfo, Product product, List<(Wallet.WalletSaveDataMapItem, long)> credits)
    {
        foreach (var container in catalogItemInfo.WalletItemContainers)
        {
            if (Wallet.Instance.GetWalletSaveDataMapItem(container.ItemId) is not { } item)
                continue;

            long stored = item.ValueGetter();
            long credited = CreditedValue(stored, container, product);
            credits.Add((item, credited - stored));
            item.ValueSetter(credited);
        }
    }

    private static long CreditedValue(long stored, IAPCatalogItemInfo.WalletItemInfoContainer container, Product product) =>
        container.IAPWalletItemInfo.WalletItem switch
        {
            { WalletItemType: WalletItemType.NonConsumable } => 1,
            { WalletItemType: WalletItemType.Subscription } when product.ExpiresAt is { } expiry => expiry.ToTotalSeconds(),

            // A running expiry is extended; one that has passed starts again from now.
            { ConsumableType: IAPCatalogItemInfo.ConsumableType.Expirable } =>
                Math.Max(stored, Clock.UtcNow.ToTotalSeconds()) + container.AmountToAdd,
            _ => stored + container.AmountToAdd,
        };
}
