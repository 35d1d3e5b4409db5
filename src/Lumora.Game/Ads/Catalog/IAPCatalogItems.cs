namespace OrvexStudio.OrvexLibs;

/// <summary>A list of offers, and their look-up by product id.</summary>
public sealed class IAPCatalogItems(params IReadOnlyList<IAPCatalogItemInfo> items)
{
    public IReadOnlyList<IAPCatalogItemInfo> IAPCatalogItemInfos { get; } = items;

    public IReadOnlyDictionary<string, IAPCatalogItemInfo> IAPCatalogItemInfoDict { get; } =
        CatalogIndex.Build(items, item => item.ProductId);

    /// <summary>The offer whose grant has just started. An unknown one is logged under the asker's name.</summary>
    public IAPCatalogItemInfo? FindInitiated(Product product, object asker)
    {
        if (!IAPCatalogItemInfoDict.TryGetValue(product.Id, out var item))
        {
            Log.Error($"{asker.GetType().Name} --> OnPurchaseInitiated() --> "
                + $"Couldn't find catalogItemInfo for product \"{product.Id}\".");
        }

        return item;
    }
}
