namespace OrvexStudio.OrvexLibs;

/// <summary>A list of offers, and their look-up by product id.</summary>
public sealed class IAPCatalogItems(params IReadOnlyList<IAPCatalogItemInfo> items)
{
    public IReadOnlyList<IAPCatalogItemInfo> IAPCatalogItemInfos { get; } = items;

    public IReadOnlyDictionary<string, IAPCatalogItemInfo> IAPCatalogItemInfoDict { get; } =
        CatalogIndex.Build(items, item => item.ProductId);
}
