/*
 * Looks up, in an offer's container dictionary, the entry for the one wallet item given at
 * construction, and reads amounts from it. An offer can be named directly or through a button
 * handler, whose catalog item is then used; both routes end in Find. A missing entry is logged as
 * an error and returned as null, which the amount getters pass on.
 */
namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Names the wallet item whose amount a label shows. Each answer is null when the offer does not grant that item.
/// </summary>
public sealed class IAPWalletItemInfoHolder(IAPWalletItemInfo walletItemInfo) : Component
{
    public IAPWalletItemInfo WalletItemInfo => walletItemInfo;

    public IAPCatalogItemInfo.WalletItemInfoContainer? GetWalletItemInfoContainer(IAPCatalogItemInfo catalogItemInfo) =>
        Find(catalogItemInfo, $" in {catalogItemInfo.ProductId}");

    public IAPCatalogItemInfo.WalletItemInfoContainer? GetWalletItemInfoContainer(IAPButtonHandler buttonHandler) =>
        Find(buttonHandler.IAPCatalogItemInfo, "");

    public int? GetAmountRaw(IAPCatalogItemInfo catalogItemInfo) => GetWalletItemInfoContainer(catalogItemInfo)?.AmountToAddRaw;

    public int? GetAmountRaw(IAPButtonHandler buttonHandler) => GetWalletItemInfoContainer(buttonHandler)?.AmountToAddRaw;

    public int? GetAmount(IAPCatalogItemInfo catalogItemInfo) => GetWalletItemInfoContainer(catalogItemInfo)?.AmountToAdd;

    public int? GetAmount(IAPButtonHandler buttonHandler) => GetWalletItemInfoContainer(buttonHandler)?.AmountToAdd;

    private IAPCatalogItemInfo.WalletItemInfoContainer? Find(IAPCatalogItemInfo catalogItemInfo, string place)
    {
        // On a miss TryGetValue sets container to null, so the method logs and still returns
        // normally.
        if (!catalogItemInfo.WalletItemContainerDict.TryGetValue(walletItemInfo.ItemId, out var container))
            Log.Error($"GetWalletItemInfoContainer() --> Couldn't find walletItemInfoContainer{place}!");

        return container;
    }
}
