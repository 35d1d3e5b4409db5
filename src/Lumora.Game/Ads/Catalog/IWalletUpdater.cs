namespace OrvexStudio.OrvexLibs;

/// <summary>Credits what a grant gives.</summary>
public interface IWalletUpdater
{
    /// <summary>True when every item was credited and the wallet saved. False leaves the wallet as it was.</summary>
    Task<bool> UpdateWalletAsync(IAPCatalogItemInfo catalogItemInfo, Product product);
}
